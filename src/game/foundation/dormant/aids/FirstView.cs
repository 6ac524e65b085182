namespace Game.Foundation;

/// <summary>A camera that sits on a target and looks where the mouse turns it.</summary>
public sealed class FirstView : Component
{
    public SceneObject? m_target;
    public float mousesSensity = 10;
    public float minYLimit = -20;
    public float maxYLimit = 80;

    /// <summary>Yaw and pitch.</summary>
    private Vector2 m_camRotation;

    protected override void OnFrame()
    {
        var turn = MouseLook.Movement * mousesSensity;
        m_camRotation = new(Object.LocalAngles.Y + turn.X, Math.Clamp(m_camRotation.Y + turn.Y, minYLimit, maxYLimit));
        Object.LocalAngles = new(-m_camRotation.Y, m_camRotation.X, 0);
        if (m_target.IsAlive())
            Object.Position = m_target.Position;
    }
}
