namespace Game.Battle;

/// <summary>Passes the contacts of its object's trigger on to a callback.</summary>
public sealed class OnTriggerAction : Component
{
    public Action<Collider>? TriggerAction;

    public void Init(Action<Collider> callback) => TriggerAction = callback;

    protected override void OnContact(Collider other) => TriggerAction?.Invoke(other);
}
