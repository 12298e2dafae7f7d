/*
 * Tests web calls at two levels. WebCall runs against the host's fake web, where a reply can be
 * held back and time is driven by frames. HttpWeb runs over real sockets, with the test itself
 * acting as the server so that it can send broken answers byte for byte. Failures are expected as
 * a state or an Error in the reply, not as exceptions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kestrova.Engine.Tests;

public sealed class WebTests
{
    [Fact]
    public void An_unanswered_call_fails_after_ten_real_seconds_and_ignores_a_later_reply()
    {
        using var host = new HeadlessHost();
        var reply = host.Web.Hold("slow");
        // Stops game time, so a timeout counted in scaled seconds would never fire.
        Clock.Scale = 0;

        var call = WebCall.Get("http://server/slow", ("id", "a b&é"), ("n", "1"));

        Assert.Equal(10, host.RunUntil(() => call.IsDone), tolerance: 0.1f);
        reply.SetResult(new("late"));
        Assert.Equal((false, ""), (call.Succeeded, call.Text));
        // Values are escaped as UTF-8 bytes: the space becomes %20, the ampersand %26 so that it
        // does not split the query, and é the two bytes %C3%A9.
        Assert.Equal("http://server/slow?id=a%20b%26%C3%A9&n=1", host.Web.Sent[0].Address);
    }

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Type: text/plain; charset=nonsense\r\nContent-Length: 2\r\n\r\né", "é")]
    [InlineData("HTTP/1.1 403 Forbidden\r\nContent-Length: 2\r\n\r\nno", null)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 50\r\n\r\ncut short", null)]
    [InlineData("rubbish\r\n\r\n", null)]
    public async Task A_form_goes_out_in_order_and_only_a_whole_successful_reply_is_read(string answer, string? expected)
    {
        const string Body = "b=1&a=%5B2%5D&b=1";
        // Port 0 lets the system choose a free port, which LocalEndpoint then reports for the
        // address.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var web = new HttpWeb();

        // Not awaited yet: this method also has to play the server, and waiting here would block
        // for good.
        var pending = web.Send(new($"http://{listener.LocalEndpoint}/x", [new("b", "1"), new("a", "[2]"), new("b", "1")]), default);
        using (var peer = await listener.AcceptTcpClientAsync())
        {
            var reader = new StreamReader(peer.GetStream());
            while (await reader.ReadLineAsync() is { Length: > 0 })
                continue;
            // The connection stays open, so reading to the end would hang. The body is plain
            // ASCII, which makes its length in characters the number to read.
            var body = new char[Body.Length];
            await reader.ReadBlockAsync(body);
            Assert.Equal(Body, new string(body));
            await peer.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
        }

        // The peer is closed by now. For the reply that promises 50 bytes and brings 9, this is
        // what shows that no more will come.
        var reply = await pending;
        Assert.Equal(expected, reply.Error is null ? reply.Text : null);
    }

    [Theory]
    [InlineData(":82/tarnel/getdate.php")]
    [InlineData("file:///etc/passwd")]
    public async Task What_is_no_web_address_is_a_failed_reply(string address)
    {
        using var web = new HttpWeb();
        Assert.NotNull((await web.Send(new(address), default)).Error);
    }
}
