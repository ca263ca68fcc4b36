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
        string file = options.CertificateFile ?? Path.Combine(Path.GetFullPath(options.DataFolder), "server.pem");
        if (IsPkcs12(file)) return Read(file, options, () => X509CertificateLoader.LoadPkcs12FromFile(file, password: null));

        // One made just now is not read back.
        var certificate = options.CertificateFile is null && !File.Exists(file)
            ? SelfSigned(file)
            : Read(file, options, () => X509Certificate2.CreateFromPemFile(file, options.KeyFile));
        if (!OperatingSystem.IsWindows()) return certificate;
        // Windows cannot serve TLS with a key that lives only in memory. Loaded so, the key is kept among the user's keys until
        // the certificate is disposed, and then deleted.
        using (certificate)
            return X509CertificateLoader.LoadPkcs12(
                certificate.Export(X509ContentType.Pkcs12), password: null, X509KeyStorageFlags.UserKeySet);
    }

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

    /// <summary>Makes a certificate with its key, and keeps the two in the file.</summary>
    static X509Certificate2 SelfSigned(string file)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Reedwater server", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        names.AddDnsName("localhost");
        request.CertificateExtensions.Add(names.Build());
        var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddYears(30));

        // Whole or not at all, so that a start cut short leaves no half of a certificate.
        string pem = $"{certificate.ExportCertificatePem()}\n{key.ExportPkcs8PrivateKeyPem()}\n";
        PrivateFile.Replace(file, Encoding.ASCII.GetBytes(pem));
        return certificate;
    }
}
