namespace Highspire.Meta;

/// <summary>Opens the game's page in a store. Without an http(s) address it does nothing.</summary>
public sealed class UIAppstoreButton : Component
{
    public string AndroidAppstoreURL = "", AltAppstoreURL = "";
    public bool mIsAltStore;

    public void OnClick()
    {
        if (Uri.TryCreate(mIsAltStore ? AltAppstoreURL : AndroidAppstoreURL, UriKind.Absolute, out var address)
            && address.Scheme is "http" or "https")
            Host.Platform.OpenAddress(address);
    }

    protected override void OnStart() => Object.Find<Button>()?.Clicked += OnClick;
}
