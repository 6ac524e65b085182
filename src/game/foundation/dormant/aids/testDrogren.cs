/*
 * Fetches the object's ClipPlayer on creation, plays "beiji" when H is pressed, and starts "zou"
 * from the player's completion event.
 */
namespace Game.Foundation;

/// <summary>Tries out a monster's rig: H makes it flinch, and then it walks on.</summary>
public sealed class testDrogren : Component
{
    public readonly string[] animArray = ["zou", "beiji", "yun", "zzz"];

    private ClipPlayer armature = null!;

    public int index { get; private set; }

    public void switchState(string name)
    {
        armature.Play(name, loop: false);
        armature.Flipped = false;
        armature.Completed += _ => armature.Play("zou", loop: false);
    }

    protected override void OnCreate() => armature = Object.Get<ClipPlayer>();

    protected override void OnFrame()
    {
        if (!Input.KeyPressed(Key.H))
            return;
        switchState("beiji");
        // Runs 0, 1, 2, 0 with the presses of H; the clip played does not depend on it.
        index = (index + 1) % 3;
    }
}
