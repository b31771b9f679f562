using Curbside.Game.Platform;
using Curbside.Game.Platform.Ads;
using Curbside.Game.Platform.Backend;
using Curbside.Game.Platform.Store;

namespace Curbside.TestKit;

public sealed partial class TestGame
{
    /// <summary>The local back end, behind a layer that records its calls and can answer in its place.</summary>
    public ScriptedBackend Backend { get; } = new();

    public LocalAds Ads { get; } = new();
    public LocalStore Store { get; } = new();
    public RecordingNotifications Notifications { get; } = new();

    /// <summary>Changes the services that the next launch hands in.</summary>
    public Func<PlatformServices, PlatformServices> WithServices { get; set; } = services => services;

    public bool IsAdShown => Running<LocalAdDialog>().Any();

    /// <summary>The analytics events so far, as the log words them.</summary>
    public IEnumerable<string> Reports =>
        Log.Lines.Where(line => line.StartsWith("Analytics: ")).Select(line => line["Analytics: ".Length..]);

    /// <summary>Writes the local back end's answers file.</summary>
    public TestGame WithAnswers(string json)
    {
        File.WriteAllText(Path.Combine(DataFolder, AnswersFile.FileName), json);
        return this;
    }

    /// <summary>Sits through the ad that is on the screen, up to the frame of its reward.</summary>
    public void WatchAd()
    {
        var ad = ShownAd();
        WaitUntil(() => ad.IsDestroyed, LocalAdDialog.Seconds + 1);
    }

    /// <summary>Closes the ad that is on the screen before its end.</summary>
    public void SkipAd() => Tap(ShownAd().Node.Subtree().First(node => node.Name == "Close"));

    LocalAdDialog ShownAd() => Running<LocalAdDialog>().SingleOrDefault() ?? throw new GameFailure("No ad is shown.");

    PlatformServices CreateServices(Host host)
    {
        var local = PlatformServices.Local(host.DataFolder);
        Backend.Real = local.Backend;
        return WithServices(local with { Backend = Backend, Ads = Ads, Store = Store, Notifications = Notifications });
    }
}
