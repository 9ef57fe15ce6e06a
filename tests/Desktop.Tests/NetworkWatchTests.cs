/*
 * Proves that NetworkWatch notices a connection attempt even when it fails.
 */
using System.Net;
using System.Net.Sockets;
using Dev.Playing;

namespace Desktop.Tests;

public class NetworkWatchTests
{
    [Fact]
    public void A_walk_would_see_a_connection_even_one_that_fails()
    {
        using var watch = new NetworkWatch();
        using (var client = new TcpClient())
            Assert.ThrowsAny<SocketException>(() => client.Connect(IPAddress.Loopback, 9));

        // The attempt must be both listed and turned into a failure by Check.
        Assert.NotEmpty(watch.Attempts);
        Assert.Throws<PlayFailure>(watch.Check);
    }
}
