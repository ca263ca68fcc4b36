namespace Reedwater.Game;

/// <summary>What an ad provider is set up with: the identifiers for each kind of device.</summary>
public sealed record AdSettingsData(AdUnits Android, AdUnits Ios);

/// <summary>The identifiers of the game and of its ad places. A place without one gets no ads.</summary>
public sealed record AdUnits(string App, string Banner, string Interstitial, string RewardedVideo);
