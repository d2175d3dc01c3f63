/*
 * Turns the command line into a running HTTP server and an exit code: 0 after the help text or a
 * normal stop, 2 for wrong options. ServerOptions.Parse decides first, before any host is built.
 * Kestrel then hands requests to CloudEndpoint.Serve, which share one CloudService.
 */
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Plinthwick.Cloud;
using Plinthwick.Server;

const int WrongOption = 2;

(ServerOptions? options, string? wrong) = ServerOptions.Parse(args);
if (options is null)
{
    if (wrong is null)
    {
        Console.WriteLine(ServerOptions.Help);
        return 0;
    }

    Console.Error.WriteLine($"{wrong}\n\n{ServerOptions.Help}");
    return WrongOption;
}

// No arguments go on to the host, so ServerOptions alone interprets them.
WebApplicationBuilder builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = [] });
builder.WebHost.UseUrls([.. options.Urls]);
builder.WebHost.ConfigureKestrel(kestrel =>
{
    kestrel.AddServerHeader = false;
    // A chunked body past this makes the read in CloudEndpoint throw, and it answers 413 itself.
    kestrel.Limits.MaxRequestBodySize = CloudEndpoint.MaxBodyBytes;
});
// The framework's own lines name paths, never headers or bodies; ours name neither.
builder.Logging.AddFilter("Microsoft", LogLevel.Warning);

WebApplication app = builder.Build();
using var cloud = new CloudService(options.DataFolder, new CloudOptions
{
    OnFault = failure => Console.Error.WriteLine($"A request failed inside the services: {failure.Message}"),
});

app.Run(context => CloudEndpoint.Serve(context, cloud));
// Bound ports are known only after the start, so port 0 prints as the one taken.
app.Lifetime.ApplicationStarted.Register(() =>
{
    foreach (string address in app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()?.Addresses ?? [])
        Console.WriteLine($"Listening on {address}");
    Console.WriteLine($"Serving {cloud.DataFolder}");
});

await app.RunAsync();
Console.WriteLine("Stopped.");
return 0;
