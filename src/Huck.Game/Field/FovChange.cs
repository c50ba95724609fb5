using Huck.Engine.Timing;

namespace Huck.Game.Field;

/// <summary>
/// A change of the camera's field of view over a set time, once a frame. A throw's change goes on at once
/// into the way back to the follow view, in the frame that reaches the throw's view.
/// </summary>
public sealed class FovChange : Move
{
    private readonly GameCamera camera;
    private Blend change;
    private float elapsed;
    private bool thenBack;
    private float backTo;
    private float backSeconds;

    public FovChange(GameCamera camera)
        : base(camera)
    {
        this.camera = camera;
    }

    public void Start(float fieldOfView, float seconds)
    {
        Begin(fieldOfView, seconds);
        thenBack = false;
        Go();
    }

    public void StartAndBack(float fieldOfView, float seconds, float backToFieldOfView, float backInSeconds)
    {
        Begin(fieldOfView, seconds);
        thenBack = true;
        backTo = backToFieldOfView;
        backSeconds = backInSeconds;
        Go();
    }

    protected override void Step()
    {
        if (!change.IsDoneAt(elapsed))
        {
            elapsed += Clock.DeltaTime;
            camera.FieldOfView = change.ValueAt(elapsed);
            return;
        }

        camera.FieldOfView = change.To;
        if (thenBack)
        {
            thenBack = false;
            Begin(backTo, backSeconds);
            Step();
            return;
        }

        Stop();
    }

    private void Begin(float fieldOfView, float seconds)
    {
        change = new Blend(camera.FieldOfView, fieldOfView, seconds);
        elapsed = 0f;
    }
}
