using System.Globalization;
using Huck.Engine.Audio;
using Huck.Engine.Core;
using Huck.Engine.Ui;

namespace Huck.Desktop.Demo;

/// <summary>Counts the clicks of the button on its object and shows the count on a label.</summary>
public sealed class ClickCounter : Component
{
    public required Text Label { get; init; }

    public int Clicks { get; private set; }

    protected override void Awake()
    {
        GetComponent<Button>()!.Clicked += OnClicked;
        Show();
    }

    private void OnClicked()
    {
        Clicks++;
        Show();
        GetComponent<AudioSource>()?.Play(DemoLayout.ClickCue.Name);
    }

    private void Show() => Label.Value = "CLICKS: " + Clicks.ToString(CultureInfo.InvariantCulture);
}
