/*
 * Tests the random pickers of the audio name table by replacing the random source with scripted
 * draws. One theory pins the landing picker's threshold, and the other runs the list-based pickers
 * through every index of their collections.
 */
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Tests.Foundation.Audio;

public class AudioNamesTests
{
    private const int Half = 1 << 23; // the draw that makes a random value of exactly one half

    private readonly Host m_host = new();

    /// <summary>
    /// The comparison is strict: a value of exactly one half still gives the second landing, and
    /// only the next draw up gives the first.
    /// </summary>
    [Theory]
    [InlineData(Half - 1, "1_robot_down_2")]
    [InlineData(Half, "1_robot_down_2")]
    [InlineData(Half + 1, "1_robot_down_1")]
    public void The_landing_picker_gives_the_first_landing_only_above_one_half(int draw, string expected)
    {
        RandomSource.Use(new ScriptedRandom(draw));
        Assert.Equal(expected, AudioNames.RandomRobotLanding());
    }

    public static IEnumerable<object[]> Pickers() => new[]
    {
        Row(AudioNames.RandomRobotWalk, AudioNames.RobotWalk),
        Row(AudioNames.RandomCrash, AudioNames.Crash),
        Row(AudioNames.RandomHitWarn, AudioNames.HitWarn),
        Row(AudioNames.RandomHitPaper, AudioNames.HitPaper),
        Row(AudioNames.RandomWinVoice, AudioNames.WinVoice),
        Row(AudioNames.RandomLaughVoice, AudioNames.LaughVoice),
        Row(AudioNames.RandomCarLaunch, AudioNames.CarLaunch),
        Row(AudioNames.RandomCannonHit, AudioNames.CannonHit),
        Row(AudioNames.RandomPickupVoice, AudioNames.PickupVoice),
        Row(AudioNames.RandomLeapVoice, AudioNames.LeapVoice),
        Row(AudioNames.RandomReactionVoice, AudioNames.ReactionVoice),
    };

    [Theory]
    [MemberData(nameof(Pickers))]
    public void Each_picker_draws_one_index_over_its_whole_collection(Func<string> picker, IReadOnlyList<string> names)
    {
        // The script holds 0 to Count - 1 in order, so the picks must repeat the collection in
        // order. A picker that drew twice or skipped an entry would break the match.
        var random = new ScriptedRandom(Enumerable.Range(0, names.Count).ToArray());
        RandomSource.Use(random);

        string[] picks = names.Select(_ => picker()).ToArray();

        Assert.Equal(names, picks);
        Assert.All(random.Ranges, r => Assert.Equal((0, names.Count), r));
    }

    /// <summary>
    /// The typed parameter turns a method group into the Func&lt;string&gt; that the theory
    /// expects.
    /// </summary>
    private static object[] Row(Func<string> picker, IReadOnlyList<string> names) => new object[] { picker, names };
}
