using System.Globalization;
using System.Numerics;
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Tools;

/// <summary>One level's camera limits in "caminform.json": where the camera starts, and how low and how far left it may go.</summary>
public sealed class CameraLimitInfo
{
    public string levelName = string.Empty;
    public double startX;
    public double startY;
    public double startZ;
    public double bottom;
    public double left;

    /// <summary>Every field at its default (for the reader).</summary>
    public CameraLimitInfo()
    {
    }

    public CameraLimitInfo(string levelName, double startX, double startY, double startZ, double bottom, double left)
    {
        this.levelName = levelName;
        this.startX = startX;
        this.startY = startY;
        this.startZ = startZ;
        this.bottom = bottom;
        this.left = left;
    }

    /// <summary>Logs the record on one line: the level, its start position and its two limits.</summary>
    public void DebugSelf() =>
        Log.Info("关卡名:  " + levelName + "    起始坐标：  " + new Vector3((float)startX, (float)startY, (float)startZ).ToText()
            + "    底限制：  " + bottom.ToString(CultureInfo.InvariantCulture) + "    左限制：  " + left.ToString(CultureInfo.InvariantCulture));
}
