/*
 * Tells the player whether a purchase succeeded. Init stores the outcome, from which
 * updateLanguage picks the text and the picture, and either button destroys the popup.
 */
namespace Game.Screens;

/// <summary>Says whether a purchase went through.</summary>
public sealed class BuyResultPopups : ViewBase
{
    private bool isbuySuccess;

    public void Init(bool isbuySuccess)
    {
        // Stored before MarkInitialised; until then the flag is false and the texts would report a
        // failure.
        this.isbuySuccess = isbuySuccess;
        MarkInitialised();
    }

    public override void InitView()
    {
        Object.Bind("bg/okBtn", Object.Destroy);
        Object.Bind("bg/closeBtn", Object.Destroy);
        playAtion(Object.Child("bg"));
    }

    public override void OpenView() { }

    public override void CloseView() { }

    public override void RefreshView() { }

    public override void updateLanguage(string data)
    {
        Object.Write("bg/centrebg/Text", Words.Of(isbuySuccess ? MenuText.Bought : MenuText.BuyFailed));
        // The picture's name is itself looked up as a text, so it can differ by language.
        Object.Child<ImageWidget>("bg/result").Paint(Words.Of(isbuySuccess ? MenuText.BoughtPicture : MenuText.BuyFailedPicture));
    }
}
