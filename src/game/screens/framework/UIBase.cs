using Game.Foundation;

namespace Game.Screens;

/// <summary>The base of every panel, popup and list item: it follows the language and pops in.</summary>
public abstract partial class UIBase : Component
{
    /// <summary>Until a screen has set this, enabling it does not touch its texts.</summary>
    public bool finishInit;

    public int preLanguageId = -1;
    public float ationDutation = 0.3f;
    public float startScaleDouble = 0.5f;

    public virtual void updateLanguage(string data) { }

    public void checkLanguageUpdate()
    {
        var languageId = LanguageMgr.getInst().languageId;
        if (preLanguageId == languageId)
            return;
        updateLanguage("");
        preLanguageId = languageId;
    }

    /// <summary>Pops an object in to its present size, also while time stands still.</summary>
    public void playAtion(SceneObject tr, Ease ease = Ease.OutBack)
    {
        var size = tr.LocalScale.X;
        tr.LocalScale = new(startScaleDouble * size, startScaleDouble * size, 1);
        tr.ScaleTo(size, ationDutation).Eased(ease).Unscaled();
    }

    /// <summary>The last step of a screen's set-up.</summary>
    protected void MarkInitialised()
    {
        finishInit = true;
        checkLanguageUpdate();
    }

    protected override void OnEnable()
    {
        EventManager.getInst().languageEvent += FollowLanguage;
        if (finishInit)
            checkLanguageUpdate();
    }

    protected override void OnDisable() => EventManager.getInst().languageEvent -= FollowLanguage;

    private void FollowLanguage(string data)
    {
        updateLanguage(data);
        // Or a screen that is hidden while the player switches back would believe itself up to date.
        if (finishInit)
            preLanguageId = LanguageMgr.getInst().languageId;
    }
}
