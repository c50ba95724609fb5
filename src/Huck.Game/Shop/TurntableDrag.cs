using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Game.Shop;

/// <summary>
/// A drag that starts on its object's graphic turns a turntable by hand: sideways movement, in reference
/// units, times <see cref="degreesPerUnit"/>, the figure's front following the pointer.
/// </summary>
public sealed class TurntableDrag : Component
{
    public Turntable? turntable;
    public float degreesPerUnit = 0.4f;

    private UiEventSystem? events;
    private Graphic? graphic;
    private bool dragging;
    private float lastX;

    protected override void Awake()
    {
        events = Scene.FindObjectOfType<UiEventSystem>();
        graphic = GetComponent<Graphic>();
    }

    protected override void OnDisable() => dragging = false;

    protected override void Update()
    {
        var input = Scene.Input;
        if (input.PointerDown)
        {
            dragging = graphic is not null && events?.Raycast(input.PointerPosition) == graphic;
            lastX = input.PointerPosition.X;
            return;
        }

        if (!dragging || turntable is null)
        {
            return;
        }

        if (!input.PointerHeld)
        {
            dragging = false;
            return;
        }

        var scale = UiLayout.FrameOf(SceneObject, input.ScreenSize).Scale;
        var x = input.PointerPosition.X;
        if (scale > 0f)
        {
            // Seen from the front a turn to the left carries the figure's front to the right.
            turntable.TurnBy(-(x - lastX) / scale * degreesPerUnit);
        }

        lastX = x;
    }
}
