namespace Game.Battle;

/// <summary>The names of a monster's clips, for one state of its shield.</summary>
public sealed record AnimationSet(string Walk, string Hit, string Stun, string Sleep, string Scratch, string Death)
{
    public const string ShieldBreaks = "beiji2";

    public static readonly AnimationSet Plain = new("zou", "beiji", "yun", "zzz", "zhua", "si");
    public static readonly AnimationSet Shield = new("zou1", "beiji1", "yun1", "zzz1", "zhua1", "si2");
    public static readonly AnimationSet BrokenShield = new("zou2", "beiji3", "yun2", "zzz2", "zhua2", "si1");

    /// <summary>The set that a rig starts with: a rig that carries a shield has the shield's clips.</summary>
    public static AnimationSet Of(ClipPlayer rig) => rig.Clips.ContainsKey(Shield.Walk) ? Shield : Plain;
}
