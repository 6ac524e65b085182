namespace Settings;

/// <summary>The bursts of the cubes and of a hurt attacker, with their keys in the effect pool.</summary>
public sealed class ParticleLibrary : Component
{
    public string CubeYellowParticleStr = "effects_boom_huang";
    public string CubeBlueParticleStr = "effects_boom_lan";
    public string CubeGreenParticleStr = "effects_boom_lv";
    public string CubeRedParticleStr = "effects_boom_hong";
    public string AttackerHurtParticleStr = "effects_boom_lan";

    public Template CubeYellowParticle => Burst(CubeYellowParticleStr);
    public Template CubeBlueParticle => Burst(CubeBlueParticleStr);
    public Template CubeGreenParticle => Burst(CubeGreenParticleStr);
    public Template CubeRedParticle => Burst(CubeRedParticleStr);
    public Template AttackerHurtParticle => Burst(AttackerHurtParticleStr);

    private static Template Burst(string key) => Assets.Template("Prefabs/Effect/Item/" + key);
}
