/*
 * Pairs each burst key with a property that loads its template from the effect folder. ItemFactory
 * keeps the library in a public static property for others to read.
 */
using Game.Foundation;

namespace Settings;

/// <summary>The bursts of the cubes and of a hurt attacker, with their keys in the effect pool.</summary>
public sealed class ParticleLibrary : Component
{
    public string CubeYellowParticleStr = GameConst.CubeYellowParticleStr;
    public string CubeBlueParticleStr = GameConst.CubeBlueParticleStr;
    public string CubeGreenParticleStr = GameConst.CubeGreenParticleStr;
    public string CubeRedParticleStr = GameConst.CubeRedParticleStr;
    /// <summary>
    /// Shares the blue cube's key, so both load the same template.
    /// </summary>
    public string AttackerHurtParticleStr = GameConst.CubeBlueParticleStr;

    /// <summary>
    /// Looked up on each read, so a changed key takes effect at the next one.
    /// </summary>
    public Template CubeYellowParticle => Burst(CubeYellowParticleStr);
    public Template CubeBlueParticle => Burst(CubeBlueParticleStr);
    public Template CubeGreenParticle => Burst(CubeGreenParticleStr);
    public Template CubeRedParticle => Burst(CubeRedParticleStr);
    public Template AttackerHurtParticle => Burst(AttackerHurtParticleStr);

    private static Template Burst(string key) => Assets.Template("Prefabs/Effect/Item/" + key);
}
