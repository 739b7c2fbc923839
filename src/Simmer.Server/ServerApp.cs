namespace Simmer.Server;

/// <summary>Puts the three hosts' paths together into one web application.</summary>
static class ServerApp
{
    /// <summary>The request header that names a credit, so that the credit is applied once however often it comes.</summary>
    public const string IdempotencyKey = "Idempotency-Key";

    /// <summary>
    /// The answer header by which the server says that it applies each key once. Only to a server that says so may a
    /// client send again a credit that went unanswered.
    /// </summary>
    public const string KeysHonoured = "Idempotency-Keys";


    /// <summary>An empty builder starts fastest, reads no stray settings and logs nothing.</summary>
    public static WebApplicationBuilder CreateBuilder(string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(urls);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        builder.Services.AddRoutingCore();
        return builder;
    }

    public static WebApplication Build(WebApplicationBuilder builder, Database database, bool adoptsAccounts)
    {
        var app = builder.Build();
        app.Use((http, next) =>
        {
            http.Response.Headers[KeysHonoured] = "honoured";
            return next(http);
        });
        var accounts = new Accounts(database);
        var wallets = new Wallets(database);
        new RegistrationApi(accounts, wallets).Map(app);
        new GameApi(accounts, wallets, new Statistics(database), adoptsAccounts).Map(app);
        app.MapGet("/config.json", http => http.Response.WriteAsJsonAsync(new { cashOpen = 1, gpCashOpen = 1 }));
        return app;
    }
}
