using RoboIslands.Engine.Core;
using RoboIslands.Engine.Platform;
using RoboIslands.Game.Foundation;
using RoboIslands.Game.Menus;

namespace RoboIslands.Game.Tests.Menus.Parents;

/// <summary>The title's rating pieces over <see cref="ParentsRig"/>, with a recording store review; every entry of the title is one start.</summary>
internal sealed class RatingRig
{
    public readonly ParentsRig Parents;
    public readonly RecordingStoreReview Review = new();

    public RatingRig(string edition = "GooglePaid", bool kidLock = true, string culture = "en-US", int width = 1280, int height = 720)
    {
        Parents = new ParentsRig(edition, culture, kidLock, width, height);
        Host.SetService<IStoreReview>(Review);
    }

    public Host Host => Parents.Host;

    public void Start() => Parents.EnterTitle();

    public AppleRateView Character => Finder.FindFirst<AppleRateView>(includeInactive: true)!;

    public bool CharacterShown => Character.Transform.Parent!.GameObject.ActiveInHierarchy;

    public CenterRate? Prompt => Finder.FindFirst<CenterRate>(includeInactive: true);

    public bool PromptShown => Prompt?._All?.ActiveInHierarchy == true;

    public Rate RateButton => Finder.FindFirst<Rate>()!;

    public int Count(string text) => Host.Log.Entries.Count(e => e.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>The title, a tap on the character and the half second before it asks.</summary>
    public void TapCharacter()
    {
        Parents.Tap(Character._SkeAni!.GameObject);
        Host.StepSeconds(0.55f);
    }
}
