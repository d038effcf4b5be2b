namespace Highspire.Framework;

/// <summary>Keeps the text on its object in the current language.</summary>
public sealed class LocalizationHelper : Component
{
    public string TextID = "";

    /// <summary>What fills the translation's {0}, {1} and so on.</summary>
    public string[] Args = [];

    public void DoLocalize()
    {
        if (TextID == "" || Object.Find<TextBlock>() is not { } text) return;
        text.Text = Args.Length == 0 ? Host.Texts[TextID] : Host.Texts.Format(TextID, Args);
    }

    protected override void OnStart()
    {
        DoLocalize();
        this.Listen(GameEvents.LanguageChanged, _ => DoLocalize());
    }
}
