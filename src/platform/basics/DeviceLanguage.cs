namespace Reedwater.Platform;

/// <summary>The language of the system. The numbers are stored in the preferences.</summary>
public enum DeviceLanguage
{
    Chinese = 6,
    English = 10,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}
