/*
 * Tests the web client and the ping over real sockets, with a listener on this machine playing the
 * server. Each web test starts its request without awaiting it, lets the helper accept the
 * connection and write a hand-made reply, and only then awaits the result. That order matters,
 * since the request cannot finish until the server has answered. The helper leaves the connection
 * open, and the caller decides when it closes.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text;
using Orvane.Services;

namespace Orvane.Tests.StandIn;

public sealed class NetworkTests : IDisposable
{
    /// <summary>
    /// An upper bound for the pings, not a time that the tests wait out.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Port 0 lets the system choose a free port, so that runs side by side do not collide.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, port: 0);
    private readonly HttpWebClient _http = new();
    private readonly LocalWeb _web;
    private readonly string _address;

    public NetworkTests()
    {
        // The chosen port is known only once the listener has started, so the address is built
        // after this.
        _server.Start();
        _web = new LocalWeb(new ManualClock(), _http);
        _address = $"http://{_server.LocalEndpoint}/";
    }

    public void Dispose()
    {
        _server.Dispose();
        _http.Dispose();
    }

    [Fact]
    public async Task A_real_server_gives_its_status_date_and_text()
    {
        var reply = _web.Get(_address);
        using var connection = await Answer("404 Not Found\r\nDate: Tue, 02 Mar 2027 08:00:00 GMT", 4, "gone");

        Assert.Equal(new WebReply(HttpStatusCode.NotFound, new(2027, 3, 2, 8, 0, 0, default), "gone"), await reply);
    }

    [Fact]
    public async Task Asking_for_headers_does_not_wait_for_the_text()
    {
        var reply = _web.GetHeaders(_address);
        // The reply promises 100 bytes, sends 10 and stays open, so a client that waited for the
        // text would hang here. The unreadable date must become null and not spoil the reply.
        using var connection = await Answer("200 OK\r\nDate: some day", 100, "never fini");

        Assert.Equal(new WebReply(HttpStatusCode.OK, null, ""), await reply);
    }

    /// <summary>
    /// In turn: a text cut off at 4 of 100 bytes when the connection closes, a stated length one
    /// byte over the limit, an unknown character set, and a status line that is not HTTP.
    /// </summary>
    [Theory]
    [InlineData("200 OK", 100)]
    [InlineData("200 OK", HttpWebClient.MostBytes + 1)]
    [InlineData("200 OK\r\nContent-Type: text/plain; charset=unheard-of", 4)]
    [InlineData("nonsense", 4)]
    public async Task A_broken_reply_is_none(string head, int length)
    {
        var reply = _web.Get(_address);
        (await Answer(head, length, "text")).Dispose();

        Assert.Null(await reply);
    }

    [Fact]
    public async Task An_address_that_leads_nowhere_gives_no_reply()
    {
        // With the listener stopped, nothing answers at the port. The other addresses are not web
        // addresses at all, and must give null and not throw.
        _server.Stop();

        foreach (string address in new[] { _address, "file:///etc/hosts", "no address", "" })
            Assert.Null(await _web.Get(address));
    }

    [Fact]
    public async Task Only_a_successful_echo_is_an_answer()
    {
        Assert.False(await new Pinger().Ping("", Patience));
        Assert.False(await new Pinger().Ping("0.0.0.0", Patience));

        // Some accounts and platforms do not allow echo requests, so the test is skipped there and
        // not failed.
        Assert.SkipUnless(MayPing(), "This account cannot send echo requests.");
        Assert.True(await Pinger.Echo("127.0.0.1", Patience));
    }

    /// <summary>
    /// Tries a ping by the platform's own means, so that the skip does not depend on the code under
    /// test.
    /// </summary>
    private static bool MayPing()
    {
        try
        {
            using var ping = new Ping();
            return ping.Send(IPAddress.Loopback).Status == IPStatus.Success;
        }
        catch (Exception error) when (error is PingException or PlatformNotSupportedException)
        {
            return false;
        }
    }

    /// <summary>Answers the next request, and leaves its connection open.</summary>
    private async Task<TcpClient> Answer(string head, int length, string text)
    {
        var cancellation = TestContext.Current.CancellationToken;
        var connection = await _server.AcceptTcpClientAsync(cancellation);
        // The reader must leave the stream open, because the reply is still to be written to it.
        using var request = new StreamReader(connection.GetStream(), leaveOpen: true);
        // An empty line ends the request's headers. The loop also stops at null, when the client
        // has closed the connection.
        while (await request.ReadLineAsync(cancellation) is { Length: > 0 })
        {
        }

        // The length is written as given and need not match the text, which is how the tests make
        // broken or unfinished replies.
        byte[] reply = Encoding.ASCII.GetBytes($"HTTP/1.1 {head}\r\nContent-Length: {length}\r\n\r\n{text}");
        await connection.GetStream().WriteAsync(reply, cancellation);
        return connection;
    }
}
