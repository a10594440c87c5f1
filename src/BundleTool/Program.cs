using RoboIslands.Content;
using RoboIslands.Engine.Core;

namespace RoboIslands.BundleTool;

/// <summary>The build step that writes the game's bundle files and its content pack into a streaming data folder: RoboIslands.BundleTool FOLDER.</summary>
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
        BakedContent.Record();
        GameContent.RegisterAll();
        int written = ContentBundles.WriteAll(folder);
        int packed = written < 0 ? -1 : BakedContent.Write(folder);
        if (written < 0 || packed < 0 || problems > 0)
        {
            Console.Error.WriteLine("Writing the bundles and the content pack into " + folder + " failed");
            return 1;
        }
        Console.WriteLine("Wrote " + written + " bundles and " + packed + " pictures and clips into " + folder);
        return 0;
    }
}
