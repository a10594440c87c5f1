using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Play;

namespace RoboIslands.Game.Menus;

/// <summary>The level's settlement screen: the result, then on to the next level or the same one again.</summary>
public class SettlementScene : Behaviour
{
    public const string PictureFolder = "Textures/EndAnim/";
    public const string MissingPictureError = "找不到图片， ";
    public const float DarkAlpha = 0.75f;
    public const float DarkSeconds = 1f;
    public const float ResultSeconds = 2f;
    public const float TapSeconds = 3f;
    public const float MusicFadeSeconds = 0.5f;

    public SpriteRenderer? m_darkSprite;
    public List<string> m_skinNameArray = new();
    public SettlementAnim? m_settleAnim;
    [NonSerialized] public LevelManagerLoadLevel? m_levelManager;
    [NonSerialized] public int m_skinIndex;
    [NonSerialized] public string m_skinName = string.Empty;

    /// <summary>Shows the result: the remaining health 1 to 3, or -1 for a loss.</summary>
    public void Show(LevelManagerLoadLevel levelManager, int result)
    {
        m_levelManager = levelManager;
        levelManager.FadeOutBgm(MusicFadeSeconds);
        m_skinName = App.Data.m_curRobotSkinName;
        m_skinIndex = m_skinNameArray.IndexOf(m_skinName);
        // The overlay waits inactive in the scene until a level ends.
        GameObject.SetActive(true);
        StartRoutine(SettlementRoutine(result));
    }

    public IEnumerator SettlementRoutine(int result)
    {
        m_levelManager?.m_backButton?.GameObject.SetActive(false);
        DarkFade();
        yield return Wait.Seconds(DarkSeconds);

        if (m_settleAnim != null)
        {
            m_settleAnim.GameObject.SetActive(true);
            // A robot without its own pictures still gets its result and leaves; the template's pictures show.
            if (m_skinIndex < 0)
            {
                App.LogWarning("No result pictures for the skin \"" + m_skinName + "\"");
            }
            else if (LoadPictures(m_skinName, out Sprite? picture1, out Sprite? picture2))
            {
                m_settleAnim.SetRobotSprites(picture1, picture2, m_skinName);
            }
            m_settleAnim.PlayResult(result);
        }
        yield return Wait.Seconds(ResultSeconds);

        if (m_levelManager != null)
        {
            m_levelManager.m_levelState = result < 0 ? LevelState.canClickReturn_Lose : LevelState.canClickReturn;
        }
        yield return Wait.Seconds(TapSeconds);

        if (result < 0)
        {
            m_levelManager?.ReplayLevel();
        }
        else
        {
            m_levelManager?.GoToNextLevel();
        }
    }

    /// <summary>The dark layer over the level, fading in to three quarters.</summary>
    public void DarkFade()
    {
        if (m_darkSprite == null)
        {
            return;
        }
        m_darkSprite.GameObject.SetActive(true);
        Tween.Fade(m_darkSprite, DarkAlpha, DarkSeconds).SetEase(Ease.Linear);
    }

    public static string PicturePath(string skin, int number) => PictureFolder + skin + "_" + number;

    /// <summary>Both pictures of the skin; false, logged, when either is missing.</summary>
    private static bool LoadPictures(string skin, out Sprite? picture1, out Sprite? picture2)
    {
        picture1 = Resources.Load<Sprite>(PicturePath(skin, 1));
        picture2 = Resources.Load<Sprite>(PicturePath(skin, 2));
        if (picture1 != null && picture2 != null)
        {
            return true;
        }
        App.LogError(MissingPictureError + PicturePath(skin, 1) + "   " + PicturePath(skin, 2));
        return false;
    }
}
