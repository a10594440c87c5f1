using System.Collections;
using System.Numerics;
using RoboIslands.Engine.Core;
using RoboIslands.Engine.Tweening;

namespace RoboIslands.Game.Menus;

/// <summary>
/// The wall's poster carousel: pages one step by drag, or by itself after <see cref="_AutoInterval"/> seconds without
/// paging, and moves the poster that left one end to the other. A row of two posters or fewer never moves.
/// </summary>
public class PosterMove : Behaviour, IUpdate
{
    public AnimationCurve _AniCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public List<GameObject> _PosterLists = new();
    public int MoveDis = 532;
    public float MoveTime = 1f;
    public bool isMove;
    public List<Vector3> _TargetPositions = new();
    public float _AutoInterval = 5f;
    public float _IdleTimer;

    public void Update()
    {
        if (_IdleTimer > _AutoInterval)
        {
            _IdleTimer = 0f;
            if (!isMove)
            {
                isMove = true;
                StartRoutine(MoveRoutine(-1));
            }
        }
        else
        {
            _IdleTimer += Time.DeltaTime;
        }
    }

    /// <summary>One page step in direction d (+1 moves the row left), unless a step runs.</summary>
    public void Move(int d)
    {
        _IdleTimer = 0f;
        if (!isMove)
        {
            isMove = true;
            StartRoutine(MoveRoutine(d));
        }
    }

    public IEnumerator MoveRoutine(int d)
    {
        if (_PosterLists.Count <= 2)
        {
            // isMove stays set: such a row never moves.
            yield break;
        }
        _TargetPositions.Clear();
        foreach (GameObject poster in _PosterLists)
        {
            Vector3 p = poster.Transform.LocalPosition;
            var target = new Vector3(p.X - d * MoveDis, p.Y, 0f);
            _TargetPositions.Add(target);
            TweenPosition tween = TweenPosition.Begin(poster, MoveTime, target);
            tween.Curve = _AniCurve;
        }
        yield return Wait.Seconds(MoveTime + 0.2f);
        WrapAround(d);
        isMove = false;
    }

    /// <summary>For d = 1 the leftmost poster goes to the right end, otherwise the rightmost to the left end; ties go to the first listed.</summary>
    public void WrapAround(int d)
    {
        if (_PosterLists.Count == 0)
        {
            return;
        }
        GameObject min = _PosterLists[0];
        GameObject max = _PosterLists[0];
        foreach (GameObject poster in _PosterLists)
        {
            if (poster.Transform.LocalPosition.X < min.Transform.LocalPosition.X)
            {
                min = poster;
            }
            if (poster.Transform.LocalPosition.X > max.Transform.LocalPosition.X)
            {
                max = poster;
            }
        }
        Vector3 low = min.Transform.LocalPosition;
        Vector3 high = max.Transform.LocalPosition;
        if (d == 1)
        {
            min.Transform.LocalPosition = new Vector3(high.X + MoveDis, high.Y, high.Z);
        }
        else
        {
            max.Transform.LocalPosition = new Vector3(low.X - MoveDis, low.Y, low.Z);
        }
    }
}
