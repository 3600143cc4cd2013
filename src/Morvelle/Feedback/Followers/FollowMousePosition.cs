namespace Morvelle.Feedback;

/// <summary>Chases the pointer across a canvas, and plays its default clip at each press.</summary>
public sealed class FollowMousePosition : Component
{
    /// <summary>Pixels a second.</summary>
    public float speed = 1000;

    protected override void OnFrame()
    {
        Transform.Position = Vector3.MoveTowards(Transform.Position, new Vector3(Pointer.Position, 0), speed * Time.Delta);
        if (Pointer.WasPressed())
            Get<ClipPlayer>()?.Play();
    }
}
