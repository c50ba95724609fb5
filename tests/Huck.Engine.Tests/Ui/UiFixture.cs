using System.Numerics;
using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Engine.Tests.Ui;

/// <summary>A scene with an event system first, a probe that reads PointerOverUi after it, and one root canvas.</summary>
internal sealed class UiFixture
{
    public UiFixture(float width = 1080f, float height = 1920f)
    {
        Scene = new Scene();
        Scene.Input.SetScreenSize(new Vector2(width, height));
        Events = Scene.CreateObject("EventSystem").AddComponent<UiEventSystem>();
        Probe = Scene.CreateObject("Probe").AddComponent<OverUiProbe>();
        Canvas = AddCanvas("Canvas", 0);
    }

    public Scene Scene { get; }

    public UiEventSystem Events { get; }

    public OverUiProbe Probe { get; }

    public Canvas Canvas { get; }

    public Canvas AddCanvas(string name, int order, Transform? parent = null)
    {
        var obj = Scene.CreateObject(name, parent);
        obj.AddComponent<RectTransform>().SetStretch();
        var canvas = obj.AddComponent(new Canvas { SortingOrder = order, OverrideSorting = parent is not null });
        return canvas;
    }

    /// <summary>A UI object with a rectangle centred at (x, y) from the canvas's bottom-left, in reference units.</summary>
    public SceneObject AddRect(string name, float x, float y, float w, float h, Transform? parent = null)
    {
        var obj = Scene.CreateObject(name, parent ?? Canvas.Transform);
        var rect = obj.AddComponent<RectTransform>();
        rect.SetAnchor(Vector2.Zero, new Vector2(w, h), new Vector2(x, y));
        return obj;
    }

    public (Button Button, Counter Clicks) AddButton(string name, float x, float y, float w = 200f, float h = 100f, Transform? parent = null)
    {
        var obj = AddRect(name, x, y, w, h, parent);
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        var clicks = new Counter();
        button.Clicked += clicks.Add;
        return (button, clicks);
    }

    /// <summary>Runs one frame with the pointer at a reference point (y up), converted to window pixels.</summary>
    public void Frame(float x, float y, bool down, bool held, bool up)
    {
        var frame = Canvas.GetFrame(Scene.Input.ScreenSize);
        Scene.Input.SetPointer(frame.CanvasToScreen(new Vector2(x, y)), down, held, up);
        Scene.RunFrame(1f / 60f);
        Scene.Input.EndFrame();
    }

    public void Press(float x, float y) => Frame(x, y, down: true, held: true, up: false);

    public void Hold(float x, float y) => Frame(x, y, down: false, held: true, up: false);

    public void Release(float x, float y) => Frame(x, y, down: false, held: false, up: true);

    public void Tap(float x, float y)
    {
        Press(x, y);
        Release(x, y);
    }

    /// <summary>Runs one frame with the pointer resting at a reference point and the given keys pressed; true when something took the "back".</summary>
    public bool Keys(bool enter = false, bool space = false, bool back = false, float x = 0f, float y = 0f)
    {
        var input = Scene.Input;
        if (enter)
        {
            input.PressConfirm();
        }

        if (space)
        {
            input.PressSpace();
            input.AddTypedCharacter(' ');
        }

        if (back)
        {
            input.PressBack();
        }

        var frame = Canvas.GetFrame(input.ScreenSize);
        input.SetPointer(frame.CanvasToScreen(new Vector2(x, y)), wentDown: false, held: false, wentUp: false);
        Scene.RunFrame(1f / 60f);
        var handled = input.BackHandled;
        input.EndFrame();
        return handled;
    }

    public void Type(string characters, int backspaces = 0)
    {
        foreach (var c in characters)
        {
            Scene.Input.AddTypedCharacter(c);
        }

        for (var i = 0; i < backspaces; i++)
        {
            Scene.Input.AddBackspace();
        }

        Frame(0f, 0f, down: false, held: false, up: false);
    }
}

internal sealed class Counter
{
    public int Count { get; private set; }

    public void Add() => Count++;
}

/// <summary>Stands for the field's touch code: reads PointerOverUi in its Update, after the event system's.</summary>
internal sealed class OverUiProbe : Component
{
    public bool LastOverUi { get; private set; }

    protected override void Update() => LastOverUi = Scene.Input.PointerOverUi;
}
