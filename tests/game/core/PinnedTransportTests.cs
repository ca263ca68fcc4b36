/*
 * Hands an HttpTransport its fingerprint as an unfinished task and checks that a request is held
 * until the task completes, then goes out only if a fingerprint was given.
 */
namespace Reedwater.Game.Tests;

/// <summary>A transport may be made before its server's certificate is known, and must still pin it.</summary>
public sealed class PinnedTransportTests : IDisposable
{
    readonly ScriptedServer server = new(_ => Task.FromResult<byte[]?>([1]));

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public async Task A_request_waits_for_the_fingerprint_and_then_goes_by_it(bool isKnown, bool isAnswered)
    {
        var fingerprint = new TaskCompletionSource<string?>();
        using var web = new HttpTransport(server.Address, fingerprint.Task);
        var call = new WebCall(server.Address.AbsoluteUri) { Fields = [("Cmd", "{}")] };

        var reply = web.Send(call);
        // Gives a request sent too early time to reach the server; without the pause the next two
        // checks could pass by mere haste.
        await Task.Delay(100);
        Assert.False(reply.IsCompleted);
        Assert.Empty(server.Posts);

        fingerprint.SetResult(isKnown ? server.Fingerprint : null);
        Assert.Equal(isAnswered, (await reply).Status == 200);
        Assert.Equal(isAnswered, !server.Posts.IsEmpty);
    }
}
