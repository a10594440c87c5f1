/*
 * Runs on the scene clock: Start hides the sprite and sets m_timer to the first gust's time, and
 * Update waits for that time, sets the next one and calls Blow. Blow puts the object back at the
 * start mark, small and transparent, and starts tweens that move, fade and grow it over
 * m_moveDuration.
 */
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Rendering;
using RoboIslands.Engine.Tweening;
using Color = RoboIslands.Engine.Core.Color;

namespace RoboIslands.Game.Menus;

/// <summary>Now and then a gust of breeze blows from one mark to another, fading in and out as it grows.</summary>
public class ChooseMapBreeze : Behaviour, IUpdate
{
    public SpriteRenderer? m_sprite;
    /// <summary>Seconds of scene time when the next gust blows; the scene's value adds a first delay.</summary>
    public float m_timer;
    public Vector2 m_cdRange = new(4f, 8f);
    public float m_nextInterval = 5f;
    public float m_moveDuration = 3f;
    public Transform? m_startTrans;
    public Transform? m_endTrans;

    protected override void Start()
    {
        Hide();
        m_nextInterval = RandomSource.Range(m_cdRange.X, m_cdRange.Y);
        m_timer = Time.TimeSinceStart + m_nextInterval + m_timer;
    }

    public void Update()
    {
        if (Time.TimeSinceStart < m_timer)
        {
            return;
        }
        m_nextInterval = RandomSource.Range(m_cdRange.X, m_cdRange.Y);
        // The gust's own length is added, so the interval counts from its end: a 5 s interval and
        // a 3 s move put the starts 8 s apart.
        m_timer = Time.TimeSinceStart + m_nextInterval + m_moveDuration;
        Blow();
    }

    private void Blow()
    {
        Hide();
        if (m_startTrans != null)
        {
            Transform.Position = m_startTrans.Position;
        }
        float d = m_moveDuration;
        if (m_sprite != null)
        {
            SpriteRenderer sprite = m_sprite;
            // Alpha rises in the first third, holds, and falls in the last: with d = 3, up until 1
            // s and down from 2 s.
            Tween.To(sprite, () => sprite.Color.A, a => sprite.Color = sprite.Color with { A = a }, 1f, d / 3f).SetEase(Ease.Linear);
            Tween.To(sprite, () => sprite.Color.A, a => sprite.Color = sprite.Color with { A = a }, 0f, d / 3f).SetEase(Ease.Linear).SetDelay(2f * d / 3f);
        }
        if (m_endTrans != null)
        {
            Tween.MoveX(Transform, m_endTrans.Position.X, d).SetEase(Ease.Linear);
        }
        Tween.Scale(Transform, 1f, d / 2f);
    }

    private void Hide()
    {
        if (m_sprite != null)
        {
            m_sprite.Color = new Color(1f, 1f, 1f, 0f);
        }
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
    }
}
