using RoboIslands.Content;
using RoboIslands.Engine.Core;

namespace RoboIslands.BundleTool;

/// <summary>The build step that writes the game's bundle files into a streaming data folder: RoboIslands.BundleTool FOLDER.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1 || string.IsNullOrWhiteSpace(args[0]))
        {
            Console.Error.WriteLine("usage: RoboIslands.BundleTool FOLDER");
            return 2;
        }
        string folder = Path.GetFullPath(args[0]);
        var host = new Host();
        int problems = 0;
        Log.MessageLogged += (text, _, kind) =>
        {
            // A warning (a reference left out of a bundle) is shown; an error fails the build.
            if (kind is LogKind.Error or LogKind.Exception or LogKind.Assert)
            {
                problems++;
            }
            if (kind != LogKind.Log)
            {
                Console.Error.WriteLine(kind + ": " + text);
            }
        };
        GameContent.RegisterAll();
        int written = ContentBundles.WriteAll(folder);
        if (written < 0 || problems > 0)
        {
            Console.Error.WriteLine("Writing the bundles into " + folder + " failed");
            return 1;
        }
        Console.WriteLine("Wrote " + written + " bundles into " + folder);
        return 0;
    }
}
