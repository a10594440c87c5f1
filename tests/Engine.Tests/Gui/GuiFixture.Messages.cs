using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Gui;
using RoboIslands.Engine.Tests.Gui;
using RoboIslands.Engine.Tests.TestSupport;

namespace RoboIslands.Tests.Shared;

/// <summary>The engine tests' elements: labels that write the GUI messages they get into <see cref="Log"/>.</summary>
internal sealed partial class GuiFixture
{
    public EventLog Log { get; } = new();

    /// <summary>A touchable label at a local position under the parent (the root by default), logging its messages unless told not to.</summary>
    public GameObject Element(string name, Vector2 position, int width = 200, int height = 200, int depth = 0, Transform? parent = null, bool logMessages = true)
    {
        GameObject go = Element<Label>(name, position, width, height, depth, parent);
        if (logMessages)
        {
            go.Add<MessageLog>().log = Log;
        }
        return go;
    }
}
