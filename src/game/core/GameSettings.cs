namespace Reedwater.Game;

/// <summary>Every address and identifier that the game uses. The program that starts the game sets <see cref="Current"/>.</summary>
public sealed record GameSettings
{
    public static GameSettings Current { get => Fresh<Holder>.Value.Settings; set => Fresh<Holder>.Value.Settings = value; }

    public Uri Server { get; init; } = new("https://127.0.0.1:13301/");

    /// <summary>The SHA-256 of the server's certificate. Without one, the certificate is checked in the ordinary way.</summary>
    public string? ServerFingerprint { get; init; }

    /// <summary>The site of the pages that open in the player's browser; the server itself unless given.</summary>
    public Uri Pages { get => field ?? Server; init; }

    public string ConsentAddress { get => field ?? new Uri(Server, "getconfig/pubvendors").AbsoluteUri; init; }
    public string HomePage { get => field ?? Pages.AbsoluteUri; init; }
    public string StorePage { get => field ?? new Uri(Pages, $"store?id={StoreId}").AbsoluteUri; init; }
    public string StoreId { get; init; } = THelper.AppID;

    /// <summary>Profile pictures whose address begins so belong to a social network, which is first asked where they are.</summary>
    public string SocialPicturePrefix { get; init; } = "https://pictures.social.example/";

    public AdUnits Ads { get; init; } = new("reedwater", "house-banner", "house-interstitial", "house-rewarded");

    public static GameSettings For(Uri server, Uri? pages = null) => new() { Server = server, Pages = pages ?? server };

    sealed class Holder
    {
        public GameSettings Settings = new();
    }
}
