namespace Publisher.Web;

/// <summary>Answers in the process for the services that have no address, and sends every other request out.</summary>
internal sealed class StandInNetwork(StandInServer server) : DelegatingHandler(new SocketsHttpHandler())
{
    // The first real request looks for proxies and loads the TLS library before it yields, so it begins off the frame's thread.
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
        StandInServer.Serves(request.RequestUri!)
            ? Task.FromResult(server.Answer(request))
            : Task.Run(() => base.SendAsync(request, cancellationToken), cancellationToken);
}
