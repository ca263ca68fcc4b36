using System.Globalization;
using System.Net;

namespace Reedwater.Server;

/// <summary>How a server runs. The defaults suit one inside another program: on loopback, at any free port.</summary>
/// <param name="DataFolder">Gets server.db and server.pem, so it can be the player's own data folder.</param>
public sealed record ServerOptions(string DataFolder)
{
    public const int UsualPort = 13301;

    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Reedwater");

    /// <summary>The country of this machine's regional settings; empty when they name none.</summary>
    public static string MachineCountry =>
        CultureInfo.CurrentCulture.Name.Split('-') is [_, .., { Length: 2 } region] ? region : "";

    public IPAddress Address { get; init; } = IPAddress.Loopback;
    public int Port { get; init; }

    /// <summary>Also serves the pages over plain HTTP on loopback, where a browser has no certificate to warn about.</summary>
    public bool PlainPages { get; init; }

    public string? CertificateFile { get; init; }
    public string? KeyFile { get; init; }

    /// <summary>
    /// A certificate begun before the server, used and kept if the data folder has none of its own yet. Without it, the
    /// server makes one when it needs one.
    /// </summary>
    public Task<SelfSignedCertificate>? NewCertificate { get; init; }
    public string Country { get; init; } = MachineCountry;

    /// <summary>How many accounts one network address may make in an hour.</summary>
    public int NewAccountsPerHour { get; init; } = Limits.NewAccountsPerHour;

    /// <summary>Connections served at once, of all addresses together; fewer when the process may not open enough files.</summary>
    public int Connections { get; init; } = Limits.Connections;

    /// <summary>Connections served at once from one network address.</summary>
    public int ConnectionsPerAddress { get; init; } = Limits.ConnectionsPerAddress;
}
