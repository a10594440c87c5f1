using RoboIslands.Engine.Core;
using RoboIslands.Engine.Input;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Content;

/// <summary>The bootstrap template "App": the edition's settings and the two managers that carry template values.</summary>
public static class AppTemplate
{
    public const string Path = "App";

    /// <summary>This game's number in the studio's promotion catalogue.</summary>
    public const int CatalogueId = 1207;

    /// <summary>Where each edition's rate page lives.</summary>
    public const string RateHost = "https://rate.roboislands.example";

    public static void Register() => Resources.Register(Path, Build);

    private static GameObject Build()
    {
        GameObject root = GameObject.CreateTemplate("App");
        App app = root.Add<App>();
        // The command line chooses the edition, the build and the asset source; a test host gets the defaults.
        LaunchOptions launch = Host.GetService<LaunchOptions>() ?? new LaunchOptions();
        app._ExportType = Editions.Parse(launch.Edition);
        app._AssetType = string.Equals(launch.Assets, "bundle", StringComparison.OrdinalIgnoreCase) ? AssetType.Bundle : AssetType.Resource;
        app._ExportModel = string.Equals(launch.Build, "test", StringComparison.OrdinalIgnoreCase) ? ExportModel.Debug : ExportModel.Release;
        // A children's game: every action that leaves the app asks the parents first.
        app._UseKidLock = true;
        app.OpenActivities = false;
        app._AppID = CatalogueId;
        app._RateUrlApplePay = RateHost + "/apple-pay";
        app._RateUrlGoogleFree = RateHost + "/google-free";
        app._RateUrlGooglePaid = RateHost + "/google-paid";
        app._RateUrlAmazonFree = RateHost + "/amazon-free";
        app._RateUrlAmazonPaid = RateHost + "/amazon-paid";
        app._RateUrlHuaWeiFree = RateHost + "/huawei-free";
        app._RateUrlHuaWeiPaid = RateHost + "/huawei-paid";

        GameObject gestures = GameObject.CreateTemplate("Gestures");
        gestures.Add<GestureInput>();
        app._GestureTemplate = gestures;
        app._DebugConsole = DebugConsoleTemplate.Build();

        var data = new GameObject("MgrData", root.Transform);
        data.Add<MgrData>().isCachaAD = true;
        var language = new GameObject("MgrLanguage", root.Transform);
        language.Add<MgrLanguage>();
        return root;
    }
}
