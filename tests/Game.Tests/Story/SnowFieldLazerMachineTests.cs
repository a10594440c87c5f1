/*
 * Runs a laser machine made from its template through short text scripts and compares what its
 * three emitters do with an expected list of timed events. Each script is parsed into timed
 * actions, which are applied just before the step they fall on. After each step the animations and
 * sparks are compared with those of the step before, and each difference becomes an event. Names
 * and order must match exactly, times within one and a half frames.
 */
using System.Globalization;
using System.Numerics;
using RoboIslands.Content;
using RoboIslands.Engine.Animation;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Story;
using static RoboIslands.Game.Tests.Story.StoryStage;

namespace RoboIslands.Game.Tests.Story;

/// <summary>The laser machine from its real template, three emitters, driven by a script of timed actions.</summary>
public class SnowFieldLazerMachineTests
{
    /// <summary>
    /// Moving the machine between these two places is how a script decides whether the stage's
    /// camera sees it.
    /// </summary>
    private static readonly Vector3 InView = new(0f, 2f, 0f);
    private static readonly Vector3 OutOfView = new(100f, 2f, 0f);

    /// <summary>
    /// A field initializer runs before the constructor body, so the stage is up when the template
    /// is loaded and instantiated.
    /// </summary>
    private readonly StoryStage m_stage = new();
    private readonly SnowFieldLazerMachine m_machine;

    public SnowFieldLazerMachineTests()
    {
        GameObject template = Resources.Load<GameObject>(SnowFieldPropTemplates.LazerMachinePath)!;
        // Starts out of view, so nothing counts as seen until a script says "in".
        m_machine = EngineObject.Instantiate(template, OutOfView, Quaternion.Identity).Get<SnowFieldLazerMachine>()!;
        m_stage.Host.Step(Frame);
    }

    /// <summary>
    /// A script of actions at times ("show" sets canShow, "in" and "out" move the machine into and out of view,
    /// "close" closes the lasers), and every change it makes, emitter by emitter within a frame: its animation, or
    /// its spark on (+) or off (-).
    /// </summary>
    public static TheoryData<string, string> Scripts => new()
    {
        { "show@0 in@0", "open0@0 spark0+@0.5 open1@0.5 spark1+@1 open2@1 spark2+@1.5" },
        { "show@0 in@0 close@2", "open0@0 spark0+@0.5 open1@0.5 spark1+@1 open2@1 spark2+@1.5 close0@2 spark0-@2 close1@2.5 spark1-@2.5 close2@3 spark2-@3" },
        { "in@0", "" },
        { "in@0 out@0.5 show@1 in@1", "open0@1 spark0+@1.5 open1@1.5 spark1+@2 open2@2 spark2+@2.5" },
        { "show@0 in@0 out@0.5 in@3", "open0@0 spark0+@0.5 open1@0.5 spark1+@1 open2@1 spark2+@1.5" },
        // A close soon after the opening began stops it: nothing opens or lights up after it.
        { "show@0 in@0 close@0.3", "open0@0 close0@0.3 close1@0.8 close2@1.3" },
        // A close before the machine is seen calls the opening off.
        { "show@0 close@0 in@0.5", "close0@0 close1@0.5 close2@1" },
    };

    /// <summary>
    /// xUnit creates the class anew for each case, so each script gets a fresh stage and a machine
    /// that was never closed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_emitters_open_and_close_one_after_the_other_and_stay_closed_once_closed(string script, string expected)
    {
        List<(string Name, float Time)> actions = Parse(script);
        var events = new List<(string Name, float Time)>();
        // Taken before the first action, so the state the machine starts in is not reported as a
        // change.
        string[] animations = Animations();
        bool[] lit = Sparks();
        float start = Now;
        int next = 0;
        // Four seconds outlast the latest expected event, at 3 s, and leave time for unwanted ones
        // to show up.
        while (Now - start < 4f)
        {
            float elapsed = Now - start;
            // Half a frame of slack lets an action at 0.5 run on the nearest step despite
            // rounding. The loop runs all actions that are due, so "show@0 in@0" both happen
            // before the first step.
            while (next < actions.Count && actions[next].Time <= elapsed + Frame * 0.5f)
            {
                Act(actions[next++].Name);
            }
            m_stage.Host.Step(Frame);
            string[] nowAnimations = Animations();
            bool[] nowLit = Sparks();
            // Going emitter by emitter fixes the order within a frame: at 0.5 s, spark0+ comes
            // before open1.
            for (int i = 0; i < nowAnimations.Length; i++)
            {
                if (nowAnimations[i] != animations[i])
                {
                    // The event carries the time from before the step, so an opening caused by an
                    // action at 0 is noted at 0.
                    events.Add((nowAnimations[i] + i, elapsed));
                }
                if (nowLit[i] != lit[i])
                {
                    events.Add(("spark" + i + (nowLit[i] ? "+" : "-"), elapsed));
                }
            }
            animations = nowAnimations;
            lit = nowLit;
        }

        List<(string Name, float Time)> wanted = Parse(expected);
        // Comparing the joined names first settles both order and count, so the index in the loop
        // below fits both lists.
        Assert.Equal(string.Join(" ", wanted.Select(e => e.Name)), string.Join(" ", events.Select(e => e.Name)));
        for (int i = 0; i < wanted.Count; i++)
        {
            Assert.InRange(events[i].Time, wanted[i].Time - 1.5f * Frame, wanted[i].Time + 1.5f * Frame);
        }
        // Holds for each script with a close, even one that closed before the machine was seen:
        // the emitters end on the close animation, unlit, and canShow has been reset.
        if (script.Contains("close"))
        {
            Assert.All(Animations(), a => Assert.Equal(SnowFieldLazerMachine.Close, a));
            Assert.All(Sparks(), on => Assert.False(on));
            Assert.False(m_machine.canShow);
        }
    }

    private void Act(string action)
    {
        switch (action)
        {
            case "show":
                m_machine.canShow = true;
                break;
            case "in":
                m_machine.Transform.Position = InView;
                break;
            case "out":
                m_machine.Transform.Position = OutOfView;
                break;
            case "close":
                m_machine.CloseLasers();
                break;
        }
    }

    /// <summary>
    /// An emitter that has played nothing has no current track and gives an empty string, so its
    /// first animation counts as a change.
    /// </summary>
    private string[] Animations() =>
        m_machine.lazerSkeletons.Select(s => s.AnimationState!.GetCurrent(0)?.AnimationName ?? string.Empty).ToArray();

    private bool[] Sparks() => m_machine.sparks.Select(s => s.ActiveSelf).ToArray();

    private static List<(string Name, float Time)> Parse(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(e => e.Split('@'))
            .Select(p => (p[0], float.Parse(p[1], CultureInfo.InvariantCulture)))
            .ToList();
}
