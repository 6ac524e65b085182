/*
 * Creates each concrete template set in this namespace through its parameterless constructor and
 * lets it register its paths, doing so on the first call and returning at once on later ones.
 */
namespace Game.Templates;

/// <summary>Tells the engine of every template and scene.</summary>
public static class Catalogue
{
    private static bool isDefined;

    public static void Define()
    {
        if (isDefined)
            return;
        isDefined = true;
        foreach (var type in typeof(Catalogue).Assembly.GetTypes())
        {
            if (type.Namespace == typeof(Catalogue).Namespace && !type.IsAbstract && type.IsAssignableTo(typeof(ITemplateSet)))
                ((ITemplateSet)Activator.CreateInstance(type)!).Define();
        }
    }
}
