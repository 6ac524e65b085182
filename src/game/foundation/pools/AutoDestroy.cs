namespace Game.Foundation;

/// <summary>Destroys its object two seconds after it starts.</summary>
public sealed class AutoDestroy : Component
{
    protected override void OnStart() => Object.Destroy(2);
}
