/*
 * Draws a robot's health as green and red segments and animates each change over time.
 * HealthSystem calls Init, which makes one property block per segment and subscribes to the change
 * and sync events. Those handlers set index and progress fields and repaint at once, while Update
 * does the gradual part. Each colour has a current and a needed index: a gap in the green pair
 * fills upward, a gap in the red pair drains downward, one segment at a time. With both gaps
 * closed, UpdateFade waits and then fades the bar, and the next heal or damage brings it back
 * through ShowAgain.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;

namespace RoboIslands.Game.Play;

/// <summary>
/// The small bar over the robot's head, one segment per health point (lowest first). A heal fills the next green
/// segment; damage drops the green segments at once and lets the red ones behind them drain; a bar that has been
/// still for 2 s fades out while the robot has two or more points.
/// </summary>
public class HealthBar : Behaviour, IUpdate
{
    public const string HealAnimName = "HealAnim";
    public const string HealAnimParentName = "HealAnimParent";
    /// <summary>
    /// Progress of a filled segment and upper end of the range. Progress moves by 1 per second, so
    /// an empty segment takes about 1.02 s to fill.
    /// </summary>
    public const float Full = 1.02f;
    public const float FadeDelay = 2f;
    public static readonly Color Green = new(0.36f, 0.96f, 0.33f);
    public static readonly Color Red = new(0.96f, 0.3f, 0.41f);

    // ----- settings -----
    public Transform[] m_transGreenBloodArray = Array.Empty<Transform>();
    /// <summary>
    /// Ordered like the green array, because both are addressed with the same health index.
    /// </summary>
    public Transform[] m_transRedBloodArray = Array.Empty<Transform>();
    public SpriteRenderer[] m_spriteOthersArray = Array.Empty<SpriteRenderer>();
    public GameObject? m_goHealAnim;

    // ----- built at initialisation -----
    [NonSerialized] public SpriteRenderer[] m_spriteGreenBloodArray = Array.Empty<SpriteRenderer>();
    [NonSerialized] public SpriteRenderer[] m_spriteRedBloodArray = Array.Empty<SpriteRenderer>();
    /// <summary>
    /// One block per segment, since each holds its own colour and progress; index k matches sprite
    /// k.
    /// </summary>
    [NonSerialized] public MaterialPropertyBlock[] m_mpbArrayGreenBlood = Array.Empty<MaterialPropertyBlock>();
    [NonSerialized] public MaterialPropertyBlock[] m_mpbArrayRedBlood = Array.Empty<MaterialPropertyBlock>();

    // ----- indices (segment index = health - 1) and animation state -----
    [NonSerialized] public int m_indexCurGreenBlood;
    /// <summary>
    /// Where the green index has to get to; while it is above the current one, Update fills
    /// segments. At 3 points both are 2, at 0 points both are -1.
    /// </summary>
    [NonSerialized] public int m_indexNeedGreenBlood;
    /// <summary>
    /// The red segment that is draining now, as long as the needed red index is lower.
    /// </summary>
    [NonSerialized] public int m_indexCurRedBlood;
    [NonSerialized] public int m_indexNeedRedBlood;
    /// <summary>
    /// Fill of the segment just above m_indexCurGreenBlood, from 0 to Full.
    /// </summary>
    [NonSerialized] public float m_healProgress;
    /// <summary>
    /// What is left of the red segment at m_indexCurRedBlood; it counts down to 0.
    /// </summary>
    [NonSerialized] public float m_damageProgress = 1f;
    [NonSerialized] public float m_fadeDelay = FadeDelay;
    /// <summary>
    /// Runs from 0 to 1 in one second, and alpha is 1 minus this. Heals and hurts set it back to 0;
    /// without that a finished fade could not run again.
    /// </summary>
    [NonSerialized] public float m_fadeProgress;
    /// <summary>
    /// True from the first frame of a fade, not from its end, so a hit halfway through also
    /// restores the bar.
    /// </summary>
    [NonSerialized] public bool m_isFaded;

    private HealthSystem? m_healthSystem;

    /// <summary>Called by the health system when it is set up.</summary>
    public void Init()
    {
        // The bar starts full: three segments give index 2, which matches the starting health of
        // 3.
        m_indexCurGreenBlood = m_indexNeedGreenBlood = m_transGreenBloodArray.Length - 1;
        m_indexCurRedBlood = m_indexNeedRedBlood = m_transRedBloodArray.Length - 1;

        // HealthSystem.Init stores its player before it calls this method, so GetPlayer has an
        // answer further down.
        m_healthSystem = GetInParent<HealthSystem>();
        if (m_healthSystem != null)
        {
            // Init must run once per bar: a second run would subscribe again and apply each delta
            // twice.
            m_healthSystem.AddHealthChangedListener(OnHealthChanged);
            m_healthSystem.AddHealthSyncListener(OnHealthSync);
        }

        Build(m_transGreenBloodArray, Green, out m_spriteGreenBloodArray, out m_mpbArrayGreenBlood);
        Build(m_transRedBloodArray, Red, out m_spriteRedBloodArray, out m_mpbArrayRedBlood);
        m_fadeDelay = FadeDelay;
        m_healProgress = 0f;
        m_damageProgress = 1f;

        // The heal sparkle plays around the robot, not inside the small bar.
        PlayerRoleNew? player = m_healthSystem?.GetPlayer();
        Transform? healAnim = Transform.Find(HealAnimName);
        Transform? healParent = player?.Transform.Find(HealAnimParentName);
        if (healAnim != null && healParent != null)
        {
            healAnim.SetParent(healParent, keepWorld: false);
            healAnim.LocalPosition = Vector3.Zero;
            healAnim.LocalScale = Vector3.One;
        }
    }

    public bool IsFaded() => m_isFaded;

    /// <summary>
    /// Sets the flag alone; sprite alpha and the red objects stay as they are.
    /// </summary>
    public void SetFaded(bool faded) => m_isFaded = faded;

    public void OnHealthChanged(HealthSystem sender, HealthChangedEventArgs e)
    {
        if (e.delta > 0)
        {
            OnHeal(e.delta);
        }
        else if (e.delta < 0)
        {
            OnDamage(e.delta);
        }
    }

    private void OnHeal(int delta)
    {
        m_fadeProgress = 0f;
        if (m_isFaded)
        {
            ShowAgain();
        }
        // With one point left the lowest segment is painted red, so a heal from there turns it
        // green again.
        if (m_indexCurGreenBlood == 0)
        {
            SetColor(m_spriteGreenBloodArray, m_mpbArrayGreenBlood, 0, Green);
        }
        // Only the target moves: from 1 to 2 points it goes from 0 to 1 while the current index
        // stays 0, and Update closes the gap.
        m_indexNeedGreenBlood += delta;
        // Moving both red indices together ends any drain still running.
        m_indexCurRedBlood = m_indexNeedRedBlood = m_indexNeedGreenBlood;
        for (int k = 0; k < m_mpbArrayRedBlood.Length; k++)
        {
            // This changes the block only; SetColor below hands the same block to the renderer, so
            // both values go out together.
            m_mpbArrayRedBlood[k].SetFloat(ShaderProperties.Progress, k > m_indexNeedRedBlood ? 0f : Full);
            SetColor(m_spriteRedBloodArray, m_mpbArrayRedBlood, k, Red.WithAlpha(0f));
        }
        m_damageProgress = 1f;
    }

    private void OnDamage(int delta)
    {
        m_fadeProgress = 0f;
        // Must come before the colouring below, because ShowAgain paints every segment green and
        // would wipe out the red of the last point.
        if (m_isFaded)
        {
            ShowAgain();
        }
        // A hurt during a heal fill drains from the partly filled segment.
        if (m_indexNeedGreenBlood == m_indexCurRedBlood && m_indexCurGreenBlood < m_indexNeedGreenBlood)
        {
            // Example: a heal from 2 to 3 points has filled segment 2 to 0.4 when a hit lands. The
            // red segment 2 then drains from 0.4, not from a full segment the player never saw.
            m_damageProgress = m_healProgress;
            SetProgress(m_spriteRedBloodArray, m_mpbArrayRedBlood, m_indexNeedGreenBlood, m_damageProgress);
        }
        // Setting both drops an unfinished fill. From 3 points with a delta of -1 both go from 2
        // to 1, while m_indexCurRedBlood stays at 2 and so opens the gap that Update drains.
        m_indexCurGreenBlood = m_indexNeedGreenBlood = m_indexNeedGreenBlood + delta;
        if (m_indexCurGreenBlood == 0)
        {
            SetColor(m_spriteGreenBloodArray, m_mpbArrayGreenBlood, 0, Red);
        }
        for (int k = 0; k < m_mpbArrayGreenBlood.Length; k++)
        {
            SetProgress(m_spriteGreenBloodArray, m_mpbArrayGreenBlood, k, k > m_indexCurGreenBlood ? 0f : Full);
        }
        m_indexNeedRedBlood = m_indexNeedGreenBlood;
        // Cleared only after the copy into m_damageProgress above; a leftover value would give the
        // next heal a head start.
        m_healProgress = 0f;
        for (int k = 0; k < m_mpbArrayRedBlood.Length; k++)
        {
            // A heal leaves the red segments at alpha 0, so they are made opaque again for the
            // drain.
            SetColor(m_spriteRedBloodArray, m_mpbArrayRedBlood, k, Red);
        }
    }

    /// <summary>The health was copied from another robot: the bar jumps to <paramref name="n"/> + 1 points.</summary>
    public void OnHealthSync(int n)
    {
        // CopyHealthTo passes health minus 1, so 2 points arrive as 1 and segments 0 and 1 are
        // full. With current equal to needed, Update has nothing to fill or drain.
        m_indexCurGreenBlood = m_indexNeedGreenBlood = m_indexCurRedBlood = m_indexNeedRedBlood = n;
        for (int k = 0; k < m_mpbArrayGreenBlood.Length; k++)
        {
            MaterialPropertyBlock block = m_mpbArrayGreenBlood[k];
            if (k > n)
            {
                block.SetColor(ShaderProperties.Color, Green.WithAlpha(0f));
                block.SetFloat(ShaderProperties.Progress, 0f);
            }
            else
            {
                block.SetColor(ShaderProperties.Color, n == 0 ? Red : Green);
                block.SetFloat(ShaderProperties.Progress, Full);
            }
            m_spriteGreenBloodArray[k].SetPropertyBlock(block);
        }
        for (int k = 0; k < m_mpbArrayRedBlood.Length; k++)
        {
            MaterialPropertyBlock block = m_mpbArrayRedBlood[k];
            block.SetFloat(ShaderProperties.Progress, k > n ? 0f : Full);
            block.SetColor(ShaderProperties.Color, Red.WithAlpha(0f));
            m_spriteRedBloodArray[k].SetPropertyBlock(block);
        }
    }

    public void Update()
    {
        float dt = Time.DeltaTime;
        // Read before the fill step, so the frame that completes the last segment still counts as
        // healing and the heal object goes off one frame later.
        bool healing = m_indexCurGreenBlood < m_indexNeedGreenBlood;
        if (healing)
        {
            if (m_goHealAnim != null && !m_goHealAnim.ActiveSelf)
            {
                m_goHealAnim.SetActive(true);
            }
            // The clamp lands exactly on Full, which the test below relies on; time beyond it is
            // dropped.
            m_healProgress = Math.Clamp(m_healProgress + dt, 0f, Full);
            SetProgress(m_spriteGreenBloodArray, m_mpbArrayGreenBlood, m_indexCurGreenBlood + 1, m_healProgress);
            if (m_healProgress >= Full)
            {
                m_healProgress = 0f;
                m_indexCurGreenBlood++;
            }
        }

        if (m_indexNeedRedBlood < m_indexCurRedBlood)
        {
            m_damageProgress = Math.Clamp(m_damageProgress - dt, 0f, Full);
            SetProgress(m_spriteRedBloodArray, m_mpbArrayRedBlood, m_indexCurRedBlood, m_damageProgress);
            if (m_damageProgress <= 0f)
            {
                // The next red segment starts whole. After quick hits from 3 to 1 points, segment
                // 2 drains first and then segment 1, about 2 s in all.
                m_damageProgress = Full;
                m_indexCurRedBlood--;
            }
        }

        UpdateFade(dt);

        if (!healing && m_goHealAnim != null && m_goHealAnim.ActiveSelf)
        {
            m_goHealAnim.SetActive(false);
        }
    }

    private void UpdateFade(float dt)
    {
        // Index 1 means two points, so with one point or none the wait keeps restarting and no
        // fade begins.
        bool settled = m_indexCurGreenBlood >= 1
            && m_indexCurGreenBlood == m_indexNeedGreenBlood
            && m_indexCurRedBlood == m_indexNeedRedBlood;
        if (!settled)
        {
            m_fadeDelay = FadeDelay;
            return;
        }
        if (m_fadeDelay > 0f)
        {
            m_fadeDelay -= dt;
            return;
        }
        // The fade is complete, so the segments are not repainted each frame.
        if (m_fadeProgress >= 1f)
        {
            return;
        }
        if (!m_isFaded)
        {
            BeginFade();
        }
        m_fadeProgress = Math.Clamp(m_fadeProgress + dt, 0f, 1f);
        float alpha = 1f - m_fadeProgress;
        for (int k = 0; k < m_mpbArrayGreenBlood.Length; k++)
        {
            SetColor(m_spriteGreenBloodArray, m_mpbArrayGreenBlood, k, Green.WithAlpha(alpha));
        }
        foreach (SpriteRenderer sprite in m_spriteOthersArray)
        {
            sprite.Color = new Color(1f, 1f, 1f, alpha);
        }
    }

    private void BeginFade()
    {
        m_isFaded = true;
        // The red segments lie behind the green ones and would show through as the green turns
        // transparent.
        foreach (Transform red in m_transRedBloodArray)
        {
            red.GameObject.SetActive(false);
        }
    }

    private void ShowAgain()
    {
        m_isFaded = false;
        foreach (Transform red in m_transRedBloodArray)
        {
            red.GameObject.SetActive(true);
        }
        foreach (SpriteRenderer sprite in m_spriteOthersArray)
        {
            sprite.Color = Color.White;
        }
        for (int k = 0; k < m_mpbArrayGreenBlood.Length; k++)
        {
            SetColor(m_spriteGreenBloodArray, m_mpbArrayGreenBlood, k, Green);
        }
    }

    private static void Build(Transform[] segments, Color color, out SpriteRenderer[] sprites, out MaterialPropertyBlock[] blocks)
    {
        sprites = new SpriteRenderer[segments.Length];
        blocks = new MaterialPropertyBlock[segments.Length];
        for (int i = 0; i < segments.Length; i++)
        {
            // A segment without a renderer stops the setup here, so the sprite array never holds a
            // null.
            SpriteRenderer sprite = segments[i].GameObject.Get<SpriteRenderer>()
                ?? throw new InvalidOperationException("Health segment '" + segments[i].Name + "' has no sprite");
            var block = new MaterialPropertyBlock();
            block.SetTexture(ShaderProperties.MainTex, sprite.Sprite?.Texture);
            block.SetColor(ShaderProperties.Color, color.WithAlpha(1f));
            block.SetFloat(ShaderProperties.Progress, Full);
            sprite.SetPropertyBlock(block);
            sprites[i] = sprite;
            blocks[i] = block;
        }
    }

    private static void SetProgress(SpriteRenderer[] sprites, MaterialPropertyBlock[] blocks, int index, float progress)
    {
        // An index outside the bar is ignored, so health beyond the number of segments does not
        // throw.
        if (index < 0 || index >= blocks.Length)
        {
            return;
        }
        blocks[index].SetFloat(ShaderProperties.Progress, progress);
        sprites[index].SetPropertyBlock(blocks[index]);
    }

    private static void SetColor(SpriteRenderer[] sprites, MaterialPropertyBlock[] blocks, int index, Color color)
    {
        if (index < 0 || index >= blocks.Length)
        {
            return;
        }
        // The block keeps its progress and texture, so recolouring does not disturb a running fill
        // or drain.
        blocks[index].SetColor(ShaderProperties.Color, color);
        sprites[index].SetPropertyBlock(blocks[index]);
    }
}
