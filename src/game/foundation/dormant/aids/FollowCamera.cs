namespace Game.Foundation;

/// <summary>Trails a target, keeping the offset that it had at first.</summary>
public sealed class FollowCamera : Component
{
    private const float Stiffness = 15;

    private SceneObject? target;
    private Vector3 offset;

    public void Init(SceneObject target) => (this.target, offset) = (target, target.Position - Object.Position);

    protected override void OnStep()
    {
        if (target.IsAlive())
            Object.Position = Vector3.Lerp(Object.Position, target.Position - offset, Clock.Step * Stiffness);
    }
}
