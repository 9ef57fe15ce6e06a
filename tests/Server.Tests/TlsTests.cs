/*
 * Starts the server with a self-signed certificate and checks that its port answers over HTTPS and
 * refuses plain HTTP. The certificate passes to the server through a temporary PFX file.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Server.Testing;

namespace Server.Tests;

public class TlsTests
{
    [Fact]
    public async Task With_a_certificate_it_speaks_only_https()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        using var certificate = request.CreateSelfSigned(
            DateTimeOffset.UtcNow.AddDays(-1),
            DateTimeOffset.UtcNow.AddDays(1)
        );
        var file = Path.GetTempFileName();
        await File.WriteAllBytesAsync(file, certificate.Export(X509ContentType.Pfx, "pfx-password"));
        try
        {
            using var server = TestServer.Start(o =>
                o with
                {
                    Certificate = file,
                    CertificatePassword = "pfx-password",
                }
            );
            // A self-signed certificate fails the usual chain check, so the client compares
            // thumbprints instead and accepts this one certificate. If none is presented, the
            // comparison is false.
            using var http = new HttpClient(
                new HttpClientHandler
                {
                    ServerCertificateCustomValidationCallback = (_, presented, _, _) =>
                        presented?.Thumbprint == certificate.Thumbprint,
                }
            );

            Assert.StartsWith("https://127.0.0.1:", server.Address);
            Assert.Contains("serverTime", await http.GetStringAsync(server.Address + "serverTime"));
            // The same port is tried with plain HTTP. ThrowsAnyAsync also accepts exceptions
            // derived from HttpRequestException.
            await Assert.ThrowsAnyAsync<HttpRequestException>(() =>
                http.GetStringAsync(server.Address.Replace("https:", "http:") + "serverTime")
            );
        }
        finally
        {
            // The server is declared inside the try block, so it has been disposed by the time its
            // file is deleted.
            File.Delete(file);
        }
    }
}
