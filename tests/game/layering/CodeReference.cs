namespace Game.Tests.Layering;

/// <summary>Code in one file that uses a type, or a member written in another file.</summary>
public sealed record CodeReference(string FromType, string FromFile, string ToType, string ToFile)
{
    public override string ToString() => $"{FromType} ({FromFile}) uses {ToType} ({ToFile})";
}
