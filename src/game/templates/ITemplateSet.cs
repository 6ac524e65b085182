namespace Game.Templates;

/// <summary>A family of templates or scenes. <see cref="Catalogue"/> finds every such class by itself.</summary>
public interface ITemplateSet
{
    /// <summary>Calls <see cref="Assets.Define"/> for each resource path of the family.</summary>
    void Define();
}
