/*
 * Holds what one scene leaves for the next as plain fields: the chosen robot and level, the island
 * index, the map camera's x and the first-entry flags, beside shake tuning and the table of robot
 * names. Nothing is checked on writing, so a reader gets the last value set or the initial one.
 * Two methods do more than pass a field on: one draws a random robot from the table, the other
 * works out a small language code from the device afresh on each call.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;

namespace RoboIslands.Game.Foundation;

/// <summary>The hand-over between scenes and the home of tuning settings; lives as long as App.</summary>
public partial class MgrData : Behaviour
{
    /// <summary>The small language code of the data manager.</summary>
    public enum LanguageCode
    {
        /// <summary>
        /// Only the initial value of the language field; detection never yields it.
        /// </summary>
        None = 0,
        CN = 1,
        HK = 2,
        JA = 3,
        KO = 4,
        EN = 5,
    }

    public const float MapCameraUnset = -5000f;

    public bool m_isFirstEnterChooseRobot = true;
    /// <summary>
    /// Starts at -1, which is no valid array index, so it can't be mistaken for button 0.
    /// </summary>
    public int m_idLastChooseRobotButton = -1;
    public string m_curRobotSkinName = string.Empty;
    public string m_curRobotName = string.Empty;
    public string m_curLevelName = string.Empty;
    public string m_levelSceneName = string.Empty;
    public bool m_isBossLevel;
    public int m_islandIndex;
    /// <summary>
    /// Holds the unset mark until SetMapCameraX is called, so compare with MapCameraUnset before
    /// using it as a position.
    /// </summary>
    public float m_mapCameraX = MapCameraUnset;
    public bool m_isFirstEnterChooseMap = true;

    public float m_shakeDuration_groundSpike = 0.3f;
    public Vector2 m_shakeStrength_groundSpike = new(0.3f, 0.3f);
    public int m_shakeVibrato_groundSpike = 12;
    public float m_shakeDuration_robot = 0.25f;
    public Vector2 m_shakeStrength_robot = new(0.25f, 0.25f);
    public int m_shakeVibrato_robot = 10;
    public float m_shakeDuration_bossBullet = 0.3f;
    public Vector2 m_shakeStrength_bossBullet = new(0.35f, 0.35f);
    public int m_shakeVibrato_bossBullet = 12;
    public float m_shakeDuration_turretBullet = 0.2f;
    public Vector2 m_shakeStrength_turretBullet = new(0.2f, 0.2f);
    public int m_shakeVibrato_turretBullet = 10;
    public float m_shakeDuration_bossBeAttacked = 0.15f;
    public Vector2 m_shakeStrength_bossBeAttacked = new(0.15f, 0.15f);
    public int m_shakeVibrato_bossBeAttacked = 8;
    public float m_shakeHeight = 4f;

    /// <summary>Robot template names by pack row and slot.</summary>
    public string[][] m_robotIds =
    {
        new[] { "playerbianfu", "playerzhizhuxia", "playersibada", "playerwushi", "playerrenzhe" },
        new[] { "playermao", "playershayu", "playerxiongmao", "playertuzi", "playerdahuangfeng" },
        new[] { "playerwajueji", "playerxiaofang", "playerjiuhu", "playeryuhang", "playerqianshui" },
        new[] { "playerxixuegui", "playernangua", "playerxiaochou", "playerkulou", "playermunaiyi" },
    };

    public LanguageCode language = LanguageCode.None;
    public char m_separator = '|';

    /// <summary>Switch of the promotion caches (the cache itself is in MgrData.Promotion.cs).</summary>
    public bool isCachaAD;

    public int GetIslandIndex() => m_islandIndex;

    public void SetIslandIndex(int island) => m_islandIndex = island;

    /// <summary>
    /// Asks about the stored index, so SetIslandIndex must run first; until then the answer is for
    /// island 0.
    /// </summary>
    public bool IsCurrentIslandNew() => GameData.IsIslandFirstVisit(m_islandIndex);

    public float GetMapCameraX() => m_mapCameraX;

    public void SetMapCameraX(float x) => m_mapCameraX = x;

    /// <summary>A robot template name other than the current robot's.</summary>
    public string GetRandomRobot()
    {
        // Draws again until the name differs from the current robot's. The table's 20 names are
        // all different, so a current robot among them costs a redraw once in 20 draws on average;
        // an empty current name accepts the first draw. The loop ends only while the table holds
        // another name.
        while (true)
        {
            string[] row = m_robotIds[RandomSource.Range(0, m_robotIds.Length)];
            string name = row[RandomSource.Range(0, row.Length)];
            if (name != m_curRobotName)
            {
                return name;
            }
        }
    }

    public LanguageCode GetLanguage()
    {
        // Detects on every call, so a value put into the field by hand is overwritten here.
        DetectLanguage();
        return language;
    }

    public void DetectLanguage()
    {
        // Four device languages have their own code and the rest become EN: a French device gives
        // EN.
        language = DeviceLanguage.Language switch
        {
            SystemLanguage.Chinese => LanguageCode.CN,
            SystemLanguage.ChineseTraditional => LanguageCode.HK,
            SystemLanguage.Japanese => LanguageCode.JA,
            SystemLanguage.Korean => LanguageCode.KO,
            _ => LanguageCode.EN,
        };
    }

    /// <summary>For the platform side, with an activity's name: only logs it; nothing in the game calls it.</summary>
    public void OpenActionConfigurationUrl(string name) => App.Log("====OpenActionConfigurationUrl:" + name);
}
