namespace Engine;

/// <summary>The moments at which a component is called.</summary>
[Flags]
internal enum Hook
{
    Start = 1 << 0,
    Step = 1 << 1,
    Frame = 1 << 2,
    LateFrame = 1 << 3,
    Create = 1 << 4,
    Enable = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Contact = 1 << 8,
    Pause = 1 << 9,
    Resume = 1 << 10,
    Quit = 1 << 11,
}
