namespace RoboIslands.Bench;

/// <summary>
/// Frame-time measurements that the tests never run: "sprites" draws moving sprites through the engine and
/// through raw Raylib in one window; "map" steps the island map headlessly.
/// </summary>
public static class Program
{
    private const string Usage = "usage: RoboIslands.Bench sprites [--frames N] [--counts 500,2000,8000] | map [--frames N]";

    public static int Main(string[] args)
    {
        string mode = args.Length > 0 ? args[0] : "sprites";
        int frames = 0;
        int[] counts = { 500, 2000, 8000 };
        for (int i = 1; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--frames" when int.TryParse(args[i + 1], out int f) && f > 0:
                    frames = f;
                    break;
                case "--counts":
                    counts = args[i + 1].Split(',').Select(int.Parse).ToArray();
                    break;
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        switch (mode)
        {
            case "sprites":
                SpriteBench.Run(counts, frames > 0 ? frames : 300);
                return 0;
            case "map":
                MapBench.Run(frames > 0 ? frames : 1200);
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
