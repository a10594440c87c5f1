/*
 * Compares the cost of drawing the same moving sprites through raw Raylib calls and through the
 * engine. Run opens one window and, for each sprite count, builds two identical swarms, warms both
 * sides up, then times them in alternating blocks and prints one table row. RawFrame moves and
 * draws its swarm directly, while EngineSide copies its swarm into transforms, steps a host and
 * lets the game view draw. The window has to be open before textures are loaded and must close
 * after they are released.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using RoboIslands.Desktop;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using EngineColor = RoboIslands.Engine.Core.Color;
using EngineTexture = RoboIslands.Engine.Rendering.Texture2D;
using Transform = RoboIslands.Engine.Core.Transform;

namespace RoboIslands.Bench;

/// <summary>
/// N sprites drawn by the engine (sprite renderers, render list, the program's drawer and game view) and by raw
/// Raylib calls, in short alternating blocks in one window, so both see the same machine state.
/// </summary>
internal static class SpriteBench
{
    // Short alternating blocks, so that both sides see the same load of a busy machine.
    private const int FramesPerBlock = 10;
    private const int WarmupFrames = 30;
    private const float Dt = 1f / 60f;
    private const float PixelsPerUnit = 100f;

    public static void Run(int[] counts, int frames)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(GameView.Width, GameView.Height, "Robo Islands bench");
        // Zero removes Raylib's frame limit; with a target rate, EndDrawing would wait and the
        // timings would show that pause instead of the work.
        Raylib.SetTargetFPS(0);
        byte[] face = SpriteSwarm.PaintFace();
        Raylib_cs.Texture2D rawTexture = LoadRawTexture(face);
        var view = new GameView();
        Console.WriteLine($"{frames} frames per side per count, in alternating blocks of {FramesPerBlock}; milliseconds per frame");
        Console.WriteLine("| sprites | raw median | raw p95 | engine median | engine p95 | ratio median | ratio p95 | engine update median |");
        Console.WriteLine("|---:|---:|---:|---:|---:|---:|---:|---:|");
        foreach (int n in counts)
        {
            // Each side steps its own swarm. Equal arguments give equal starting values, so after
            // the same number of frames both sides draw the same scene.
            var rawSwarm = new SpriteSwarm(n, GameView.Width, GameView.Height);
            var engineSwarm = new SpriteSwarm(n, GameView.Width, GameView.Height);
            var engine = new EngineSide(engineSwarm, face);
            var raw = new List<double>();
            var drawn = new List<double>();
            for (int i = 0; i < WarmupFrames; i++)
            {
                RawFrame(rawSwarm, rawTexture);
                engine.Frame(view);
            }
            // Warm-up frames also add to this list through Frame, while raw and drawn are filled
            // only below. Without clearing, the update median would include start-up frames.
            engine.UpdateMilliseconds.Clear();
            // With 300 frames this gives 30 rounds of 10 per side. With 4 frames the block shrinks
            // to 4 and the minimum of one round still yields samples, which MedianAndP95 needs.
            int perRound = Math.Min(FramesPerBlock, frames);
            for (int round = 0; round < Math.Max(1, frames / FramesPerBlock); round++)
            {
                for (int i = 0; i < perRound; i++)
                {
                    long start = Stopwatch.GetTimestamp();
                    RawFrame(rawSwarm, rawTexture);
                    raw.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
                for (int i = 0; i < perRound; i++)
                {
                    long start = Stopwatch.GetTimestamp();
                    engine.Frame(view);
                    drawn.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
            }
            // Each count creates a new EngineSide with its own drawer, so it is unloaded here
            // before the next one loads.
            engine.Unload();
            (double rm, double rp) = MedianAndP95(raw);
            (double em, double ep) = MedianAndP95(drawn);
            (double um, _) = MedianAndP95(engine.UpdateMilliseconds);
            // Ratios are engine time over raw time, so 2.00x means the engine needed twice as
            // long.
            Console.WriteLine($"| {n} | {rm:F2} | {rp:F2} | {em:F2} | {ep:F2} | {em / rm:F2}x | {ep / rp:F2}x | {um:F2} |");
        }
        Raylib.UnloadTexture(rawTexture);
        view.Dispose();
        Raylib.CloseWindow();
    }

    private static unsafe Raylib_cs.Texture2D LoadRawTexture(byte[] face)
    {
        // The array is pinned because the image holds a bare pointer into it. The pixels are
        // uploaded during the load call, so the pointer is not needed afterwards, and the image
        // itself is never unloaded because its memory belongs to the managed array.
        fixed (byte* p = face)
        {
            var image = new Image { Data = p, Width = SpriteSwarm.Size, Height = SpriteSwarm.Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib_cs.Texture2D texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    /// <summary>
    /// Moves the swarm inside the timed frame, just as EngineSide.Frame does, so both totals cover
    /// motion and drawing.
    /// </summary>
    private static void RawFrame(SpriteSwarm swarm, Raylib_cs.Texture2D texture)
    {
        swarm.Step(Dt);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(120, 200, 255, 255));
        var source = new Rectangle(0, 0, SpriteSwarm.Size, SpriteSwarm.Size);
        var origin = new Vector2(SpriteSwarm.Size / 2f, SpriteSwarm.Size / 2f);
        for (int i = 0; i < swarm.Count; i++)
        {
            Vector2 p = swarm.Positions[i];
            byte[] t = swarm.Tints[i];
            // Swarm positions count up from the bottom but Raylib counts down from the top: in a
            // view 720 high, y 100 becomes 620. The flip also reverses the sense of rotation,
            // hence the negated angle. The origin at half the size puts the sprite's centre on the
            // point.
            var destination = new Rectangle(p.X, swarm.Height - p.Y, SpriteSwarm.Size, SpriteSwarm.Size);
            Raylib.DrawTexturePro(texture, source, destination, origin, -swarm.Angles[i], new Raylib_cs.Color(t[0], t[1], t[2], t[3]));
        }
        Raylib.EndDrawing();
    }

    private static (double Median, double P95) MedianAndP95(List<double> values)
    {
        // Sorts the caller's list in place, so the frame order is lost. The list must hold at
        // least one value.
        values.Sort();
        int n = values.Count;
        double median = n % 2 == 1 ? values[n / 2] : (values[n / 2 - 1] + values[n / 2]) / 2;
        // Takes the nearest rank: for 10 values, 9.5 rounds up to 10 and gives index 9, the
        // largest. The median of the same list averages indexes 4 and 5.
        return (median, values[Math.Clamp((int)Math.Ceiling(0.95 * n) - 1, 0, n - 1)]);
    }

    /// <summary>A host with one orthographic camera over the 1280x720 view and a sprite renderer per sprite.</summary>
    private sealed class EngineSide
    {
        private readonly SpriteSwarm m_swarm;
        private readonly Host m_host;
        private readonly Transform[] m_transforms;
        private readonly IFrameDrawer m_drawer = new RaylibFrameDrawer();

        public EngineSide(SpriteSwarm swarm, byte[] face)
        {
            m_swarm = swarm;
            m_host = new Host(new HostOptions { ScreenWidth = GameView.Width, ScreenHeight = GameView.Height, CaptureLog = false });
            m_drawer.Load();
            var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            // Centres the camera so that world zero falls on the view's lower left corner,
            // matching the swarm's coordinates. A 1280x720 view gives the centre (6.4, 3.6) and an
            // orthographic size of 3.6, half the height in units.
            cameraObject.Transform.Position = new Vector3(GameView.Width / 2f / PixelsPerUnit, GameView.Height / 2f / PixelsPerUnit, -10f);
            Camera camera = cameraObject.Add<Camera>();
            camera.Orthographic = true;
            camera.OrthographicSize = GameView.Height / 2f / PixelsPerUnit;
            camera.BackgroundColor = EngineColor.FromBytes(120, 200, 255);
            var texture = new EngineTexture(SpriteSwarm.Size, SpriteSwarm.Size, "face");
            face.CopyTo(texture.Pixels, 0);
            var sprite = new Sprite(texture, pixelsPerUnit: PixelsPerUnit);
            m_transforms = new Transform[swarm.Count];
            for (int i = 0; i < swarm.Count; i++)
            {
                var go = new GameObject("sprite");
                SpriteRenderer renderer = go.Add<SpriteRenderer>();
                renderer.Sprite = sprite;
                byte[] t = swarm.Tints[i];
                renderer.Color = EngineColor.FromBytes(t[0], t[1], t[2], t[3]);
                m_transforms[i] = go.Transform;
            }
            Place();
        }

        /// <summary>Milliseconds of each frame's engine step (moving the sprites, building the render list).</summary>
        public List<double> UpdateMilliseconds { get; } = new();

        public void Frame(GameView view)
        {
            // The inner timing stops before BeginDrawing, so it isolates motion and the host step
            // from drawing. Place must come before the host step, so that the step sees this
            // frame's positions.
            long start = Stopwatch.GetTimestamp();
            m_swarm.Step(Dt);
            Place();
            m_host.Step(Dt);
            UpdateMilliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Raylib.BeginDrawing();
            view.Draw(m_drawer);
            Raylib.EndDrawing();
        }

        public void Unload() => m_drawer.Unload();

        private void Place()
        {
            for (int i = 0; i < m_transforms.Length; i++)
            {
                // Converts pixels to world units and, below, degrees to radians: x 200 becomes 2
                // units, and 90 degrees becomes half of pi.
                Vector2 p = m_swarm.Positions[i] / PixelsPerUnit;
                m_transforms[i].LocalPosition = new Vector3(p, 0f);
                m_transforms[i].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, m_swarm.Angles[i] * MathF.PI / 180f);
            }
        }
    }
}
