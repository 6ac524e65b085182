/*
 * Looks up the light on creation, gathers the materials at the start, and then runs an endless
 * coroutine that writes the shadow parameters into them ten times a second at most.
 */
namespace Game.Foundation;

/// <summary>Tells the materials of a character's meshes where its shadow falls.</summary>
public sealed class CharacterShadow : Component
{
    public Vector4 shadowFadeParams = new(0, 1.5f, 0.7f, 0);

    private SceneObject mLight = null!;
    private List<Material> mMatList = [];

    public Camera? mCamera { get; private set; }

    protected override void OnCreate() => (mCamera, mLight) = (Scene.Find("Main Camera")?.Find<Camera>(), Scene.Get("Directional Light"));

    protected override void OnStart()
    {
        // Gathered once, so meshes added below the object later are not updated; views without a
        // material are left out.
        mMatList = [.. Object.AllBelow<SkinnedMeshView>().Select(view => view.Material).OfType<Material>()];
        Run(Follow());
    }

    private IEnumerator<Wait> Follow()
    {
        while (true)
        {
            foreach (var material in mMatList)
            {
                material.Set("_WorldPos", new Vector4(Object.Position, 0));
                material.Set("_ShadowProjDir", new Vector4(mLight.Forward, 0));
                // An upward normal with a height in w, 0.1 above the object's position: at Y 2 the
                // height is 2.1.
                material.Set("_ShadowPlane", new Vector4(0, 1, 0, Object.Position.Y + 0.1f));
                material.Set("_ShadowFadeParams", shadowFadeParams);
                material.Set("_ShadowFalloff", 1.35f);
            }
            yield return Wait.Seconds(0.1f);
        }
    }
}
