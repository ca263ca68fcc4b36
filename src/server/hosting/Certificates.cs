using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Reedwater.Server;

/// <summary>Loads the operator's certificate, or the self-signed one that the first start makes.</summary>
static class Certificates
{
    public static X509Certificate2 Load(ServerOptions options)
    {
        string file = options.CertificateFile ?? OwnFile(options.DataFolder);
        if (IsPkcs12(file)) return Read(file, options, () => X509CertificateLoader.LoadPkcs12FromFile(file, password: null));

        // One made just now is not read back.
        var certificate = options.CertificateFile is null && !File.Exists(file)
            ? Keep(options.NewCertificate?.GetAwaiter().GetResult() ?? SelfSignedCertificate.Make(), file)
            : Read(file, options, () => X509Certificate2.CreateFromPemFile(file, options.KeyFile));
        if (!OperatingSystem.IsWindows()) return certificate;
        // Windows cannot serve TLS with a key that lives only in memory. Loaded so, the key is kept among the user's keys until
        // the certificate is disposed, and then deleted.
        using (certificate)
            return X509CertificateLoader.LoadPkcs12(
                certificate.Export(X509ContentType.Pkcs12), password: null, X509KeyStorageFlags.UserKeySet);
    }

    /// <summary>Where a server keeps the certificate that it made for itself.</summary>
    public static string OwnFile(string dataFolder) => Path.Combine(Path.GetFullPath(dataFolder), "server.pem");

    /// <summary>The reader's own messages name no file, and say nothing of what to do.</summary>
    static X509Certificate2 Read(string file, ServerOptions options, Func<X509Certificate2> read)
    {
        try
        {
            return read();
        }
        catch (CryptographicException error)
        {
            string files = options.KeyFile is { } key ? $"{file} with the key {key}" : file;
            throw new InvalidDataException(options.CertificateFile is null
                ? $"The server's certificate {file} is damaged ({error.Message}): restore it from a backup, or move it away to have "
                  + "a new one made at the next start, whose fingerprint the players who pinned the old one then need."
                : $"The certificate {files} cannot be read ({error.Message}): give a whole PEM file with its key, or a PFX file "
                  + "without a password.", error);
        }
    }

    /// <summary>The given file's certificates, among which are the issuers that clients need to be sent.</summary>
    public static X509Certificate2Collection? Chain(ServerOptions options)
    {
        if (options.CertificateFile is not { } file) return null;
        if (IsPkcs12(file)) return X509CertificateLoader.LoadPkcs12CollectionFromFile(file, password: null);
        var chain = new X509Certificate2Collection();
        chain.ImportFromPemFile(file);
        return chain;
    }

    static bool IsPkcs12(string file) => Path.GetExtension(file).ToLowerInvariant() is ".pfx" or ".p12";

    /// <summary>Keeps a certificate that was made for the folder, with its key, in the file.</summary>
    static X509Certificate2 Keep(SelfSignedCertificate made, string file)
    {
        // Whole or not at all, so that a start cut short leaves no half of a certificate.
        PrivateFile.Replace(file, made.Pem);
        return made.Certificate;
    }
}

/// <summary>A certificate for loopback that the server makes for itself, with its key, and the two as they are kept.</summary>
public sealed record SelfSignedCertificate(X509Certificate2 Certificate, byte[] Pem)
{
    /// <summary>
    /// Making one takes a tenth of a second at a first start; a program that runs a server of its own can begin it before the
    /// server, and give it to <see cref="ServerOptions.NewCertificate"/>.
    /// </summary>
    public static SelfSignedCertificate Make()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Reedwater server", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        names.AddDnsName("localhost");
        request.CertificateExtensions.Add(names.Build());
        var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddYears(30));
        return new(certificate, Encoding.ASCII.GetBytes($"{certificate.ExportCertificatePem()}\n{key.ExportPkcs8PrivateKeyPem()}\n"));
    }
}
