namespace Tozk.Embedded;

/// <summary>Every outside service, provided on this machine, so that the game is whole with no network and no account.</summary>
public static class EmbeddedServices
{
    /// <summary>
    /// Provides the services to a game that has not ticked yet. The host also provides an <see cref="IServicePresenter"/>.
    /// </summary>
    public static void Install(Runtime runtime, EmbeddedOptions options)
    {
        var database = options.Storage.Database;
        HashSet<string> complaints = [];
        var player = new LocalPlayer(options.Storage, runtime.Options);
        var gameServices = new EmbeddedGameServices(Line(ServiceKind.SignIn), database, player);
        var analytics = new EmbeddedAnalytics(options.Storage, options.Faults);

        runtime.Provide<IDevice>(new EmbeddedDevice(options, player));
        runtime.Provide<IHttp>(new EmbeddedHttp(Line(ServiceKind.Http), new LocalServer(new SupportGrants(options.Storage))));
        runtime.Provide<IGameServices>(gameServices);
        runtime.Provide<IBackend>(new EmbeddedBackend(Line(ServiceKind.Backend), database, gameServices));
        runtime.Provide<IStore>(new EmbeddedStore(Line(ServiceKind.Store), database, player));
        runtime.Provide<IAds>(new EmbeddedAds(Line(ServiceKind.Ads)));
        runtime.Provide<IConsent>(new EmbeddedConsent(Line(ServiceKind.Consent)));
        runtime.Provide<IAnalytics>(analytics);
        runtime.Provide<IAttribution>(analytics);

        ServiceLine Line(ServiceKind kind) => new(runtime, options.Faults, kind, Complain);

        // Every call of every service meets the same damage; it is told once.
        void Complain(Exception error)
        {
            if (options.Storage.Folder is { } folder && DatabaseFailures.Of(error, folder) is { } cause)
                database.Refused(runtime.Storage, cause);
            string line = $"{database.Name} cannot be used. {error.Message}";
            if (!complaints.Add(line))
                return;
            Log.Error(line);
            options.Warn?.Invoke(line);
        }
    }
}

/// <summary>What the host knows and the embedded services need.</summary>
/// <param name="Storage">Where they keep their data. The host disposes it.</param>
public sealed record EmbeddedOptions(ServiceStorage Storage)
{
    /// <summary>The device's language and country, such as "en_US".</summary>
    public string Locale { get; init; } = "";

    /// <summary>Opens an http or https address in the browser, and answers whether it could.</summary>
    public Func<Uri, bool>? OpenLink { get; init; }

    /// <summary>Tells the player, in one line, that the database cannot be used.</summary>
    public Action<string>? Warn { get; init; }

    public ServiceFaults Faults { get; init; } = new();
}
