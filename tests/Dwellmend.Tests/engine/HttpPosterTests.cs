/*
 * Sends a form through HttpPoster to a small server on the loopback address, and checks both the
 * bytes that arrive and the reply handed back. Post opens the listener, runs the test's serve
 * action on a thread of its own, sends the form and steps one frame, by the end of which the reply
 * must have come. ReadRequest and Secured do the server's side of the talk.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Dwellmend.Tests;

public sealed class HttpPosterTests
{
    [Fact]
    public void AFormGoesOutEncodedInOrderAndItsReplyComesOnTheMainThread() => Isolated.Run(() =>
    {
        var request = "";
        var reply = Post(stream =>
        {
            request = ReadRequest(stream);
            // The length counts bytes, and ñ takes two in UTF-8. The status is an error on
            // purpose: its body must still get through.
            stream.Write("HTTP/1.1 500 Oops\r\nContent-Length: 2\r\n\r\nñ"u8);
        });
        Assert.Equal((500, "ñ"), (reply.Status, reply.Body));
        Assert.EndsWith("\r\n\r\nname=a+b%26%C3%A9&last=42", request);
        Assert.DoesNotMatch("(?i)expect|chunked", request);
    });

    [Theory]
    [InlineData("hangs", "timeout")]
    [InlineData("never ends", "buffer")]
    [InlineData("is self-signed", "SSL")]
    public void AServerThatMisbehavesGivesStatusZero(string fault, string error) => Isolated.Run(() =>
    {
        var scheme = fault == "is self-signed" ? "https" : "http";
        var reply = Post(scheme: scheme, timeout: fault == "hangs" ? 0.2f : null, serve: stream =>
        {
            if (fault == "is self-signed")
                stream = Secured(stream);
            ReadRequest(stream);
            stream.Write("HTTP/1.1 200 OK\r\n\r\n"u8);
            // With no length announced, the body lasts as long as the connection. The loop ends
            // when the client hangs up and the write throws.
            while (fault == "never ends")
                stream.Write(new byte[1 << 16]);
            // Holds the connection open without sending more, until the client's timeout of 0.2
            // makes it give up.
            if (fault == "hangs")
                stream.ReadByte();
        });
        Assert.Equal(0, reply.Status);
        Assert.Contains(error, reply.Error);
    });

    static HttpReply Post(Action<Stream> serve, string scheme = "http", float? timeout = null)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then names in the address.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        // Listening begins before the server's thread does, so a connection made early waits in
        // the queue instead of being refused.
        listener.Start();

        // A server that the client hangs up on ends in an exception, which is of no interest.
        _ = Task.Factory.StartNew(() =>
        {
            using var client = listener.AcceptTcpClient();
            serve(client.GetStream());
        }, TaskCreationOptions.LongRunning);

        using var poster = new HttpPoster();
        (HttpReply? Reply, Thread? Thread) arrival = default;
        var form = new HttpForm().Add("name", "a b&é").Add("last", 42);
        poster.Post($"{scheme}://{listener.LocalEndpoint}/", form, timeout, reply => arrival = (reply, Thread.CurrentThread));
        Frames.Step();
        // The callback notes its thread, which must be the one that stepped the frame and not a
        // worker.
        Assert.Same(Thread.CurrentThread, arrival.Thread);
        return arrival.Reply!;
    }

    /// <summary>
    /// Stops at the form's last field, because the client keeps the connection open and a read
    /// beyond it would block. The ending has to match the form built in Post; a closed connection
    /// also ends the loop.
    /// </summary>
    static string ReadRequest(Stream stream)
    {
        var text = new StringBuilder();
        while (!text.ToString().EndsWith("last=42") && stream.ReadByte() is >= 0 and var next)
            text.Append((char)next);
        return text.ToString();
    }

    static SslStream Secured(Stream stream)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // The certificate is valid from yesterday to tomorrow, so its dates give no cause for
        // refusal, and it carries the private key that the server needs for the handshake.
        var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        var secured = new SslStream(stream);
        secured.AuthenticateAsServer(certificate);
        return secured;
    }
}
