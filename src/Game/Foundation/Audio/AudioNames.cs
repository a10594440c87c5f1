/*
 * Supplies clip names as strings and plays nothing itself: a returned name takes effect when a
 * caller hands it to a MgrAudio play method, which loads the clip by it and keys its source table
 * with it. Single sounds are plain fields, and variants of one sound are grouped in arrays or
 * lists. The Random methods pass their group to Pick, which draws one index through RandomSource;
 * only the robot landing compares a random value with a threshold to choose between two fields. No
 * state is kept between calls, so the methods can be called in any order.
 */
using RoboIslands.Engine.Core;

namespace RoboIslands.Game.Foundation;

/// <summary>
/// The game's clip names, spelt as the clip files are named (odd spellings included), with the random pickers
/// the robots, objects and voices use. Every pick is independent: no shuffling, repeats allowed.
/// </summary>
public static class AudioNames
{
    /// <summary>
    /// An array rather than a list, so it can also go straight to the MgrAudio methods that take
    /// string[], such as PlayRandomAudio. The readonly modifier fixes the reference only: replacing
    /// an element changes what every later pick can return.
    /// </summary>
    public static readonly string[] RobotWalk = { "1_robot_walk01", "1_robot_walk02", "1_robot_walk03", "1_robot_walk04" };
    public static readonly string RobotJump = "1_robot_jump";
    public static readonly string RobotLanding1 = "1_robot_down_1";
    public static readonly string RobotLanding2 = "1_robot_down_2";
    /// <summary>
    /// The suffix does not make the sound repeat; looping is decided by the loop argument of the
    /// play call.
    /// </summary>
    public static readonly string SlideLoop = "amn_player_slipper_loop";
    public static readonly string Revive = "anm_re_live";
    /// <summary>
    /// Correcting the spelling here alone would make the lookup miss: MgrAudio.LoadClip then logs a
    /// warning and returns null, and no sound starts.
    /// </summary>
    public static readonly string SkillLaunch = "anm_skill_lauch";
    public static readonly string CountdownNumber = "countdown_number";
    public static readonly string CountdownGo = "countdown_go";
    public static readonly string GetMoney = "act_get_money";
    public static readonly string[] Crash = { "dino_crash01", "dino_crash02", "dino_crash03" };
    public static readonly string PlayerBump = "act_player_zhuang";
    public static readonly string WaterShotLaunch = "npc_weapon_water_launch";
    public static readonly string WaterShotHit = "npc_weapon_water_hit";
    public static readonly string BubbleTrapped = "water_bubble_secure";
    public static readonly string IceShotLaunch = "npc_weapon_ice_launch";
    public static readonly string IceShotHit = "npc_weapon_ice_hit";
    public static readonly string IceTrapped = "ice_secure";
    public static readonly string SpeedUpItem = "get_speedup_item";
    public static readonly string SprintLoop = "anm_sprint_loop";
    public static readonly string HitStone = "act_hit_stone";
    public static readonly List<string> HitWarn = new() { "act_hit_warn1", "act_hit_warn2", "act_hit_warn3" };
    public static readonly List<string> HitPaper = new() { "act_hit_paper_1", "act_hit_paper_2", "act_hit_paper_3" };
    public static readonly string FireBottleFly = "sys_fire_bottle_fly";
    public static readonly string ItemDefault = "act_item_default";
    public static readonly string GetBox = "act_get_box";
    public static readonly string Duck = "act_duck";
    public static readonly string GetHealth = "act_get_health";
    public static readonly string HitIce = "act_hit_ice_1";
    public static readonly string ShieldOn = "act_hudun";
    public static readonly List<string> WinVoice = new() { "win1_vo", "win2_vo", "win3_vo", "win4_vo", "win5_vo" };
    public static readonly List<string> LaughVoice = new() { "dino_laugh01", "dino_laugh02", "dino_laugh03" };
    public static readonly string GameLose = "game_lose";
    public static readonly string PlayerFace2 = "player_face2";
    public static readonly string Firework = "anm_firework";
    public static readonly string Intro = "amn_intro";
    public static readonly string BgmLevelChoose = "bgm_level_choose";
    public static readonly string ButtonLock = "ui_button_lock";
    public static readonly string ButtonUnlock = "ui_button_unlock";
    public static readonly string Roar = "npc_roar";
    public static readonly string BgmTitle = "bgm_title";
    public static readonly string TitleChinese = "anm_title_cn";
    public static readonly string TitleEnglish = "anm_title_en";
    public static readonly string BgmPlayerChoose = "bgm_player_choose";
    public static readonly string ClickData = "click_data";
    public static readonly string ClickFactoryGreen = "click_button_factory_green";
    /// <summary>
    /// No picker in this class draws from this list, so a caller chooses the index itself, from 0
    /// to 2.
    /// </summary>
    public static readonly List<string> BgmGame = new() { "bgm_game_1", "bgm_game_2", "bgm_game_3" };
    public static readonly string BgmBattle = "bgm_battle";
    public static readonly string BossCharge = "boos_attack_xuli";
    public static readonly string BossFire = "boos_attack_fashe";
    public static readonly string BossBoom = "boos_attack_boom";
    public static readonly List<string> CarLaunch = new() { "car_launch_1", "car_launch_2", "car_launch_3", "car_launch_4" };
    public static readonly List<string> CannonHit = new() { "pk_cannon_hit01", "pk_cannon_hit02", "pk_cannon_hit03", "pk_cannon_hit04", "pk_cannon_hit05" };
    /// <summary>
    /// A different name from "car_launch_4" in CarLaunch: the extra zero makes it a separate clip
    /// and a separate table key, and RandomCarLaunch does not return it.
    /// </summary>
    public static readonly string CarLaunch04 = "car_launch_04";
    public static readonly string SkillTime = "anm_skill_time";
    public static readonly string MechaOut = "enemy_jijia_out";
    public static readonly string MechaGrounded = "enemy_jijia_isground";
    public static readonly string BossLaunchDefault = "boss_launch_default";
    public static readonly string BossChargeDefault = "boos_attack_xuli_default";
    public static readonly string BossDefeatBegin = "boss_defeat_begin";
    public static readonly string BossDefeatDown = "boss_defeat_down";
    public static readonly string KillEnemy = "act_kill_enemy";
    public static readonly string TurretBreak = "npc_weapon_paotai_break";
    /// <summary>
    /// Also an entry of ReactionVoice. Played through PlayAudio, both uses share one source,
    /// because named sounds are keyed by this string.
    /// </summary>
    public static readonly string SadVoice = "dino_sad04";
    public static readonly List<string> PickupVoice = new() { "dino_intro01", "dino_intro02" };
    public static readonly string JumpHigherVoice = "dino_jump_higher";
    public static readonly string StruggleVoice = "vo_player_zhengzha";
    /// <summary>
    /// The same string as the first entry of LaughVoice, for callers that want this laugh without a
    /// draw; a rename has to cover LaughVoice and ReactionVoice too.
    /// </summary>
    public static readonly string LaughVoice1 = "dino_laugh01";
    public static readonly List<string> LeapVoice = new() { "dino_leap01", "dino_leap02", "dino_leap03" };
    /// <summary>
    /// The mix sets the odds: with six equally likely entries, a laugh comes up 3 times in 6, a sad
    /// voice 2 in 6 and the dizzy one 1 in 6. Adding or removing a name shifts all of these.
    /// </summary>
    public static readonly List<string> ReactionVoice = new() { "dino_laugh01", "dino_laugh02", "dino_laugh03", "dino_sad03", "dino_sad04", "dino_dizzy01_fast" };
    public static readonly string NumberReward = "ui_number_reward";

    /// <summary>
    /// The same step may come twice in a row. PlayAudio leaves a name that is still playing alone,
    /// so such a repeat adds no sound there, while PlayMultAudio makes a new source for each call.
    /// </summary>
    public static string RandomRobotWalk() => Pick(RobotWalk);

    /// <summary>Above one half gives the first landing, so exactly one half gives the second.</summary>
    public static string RandomRobotLanding() => RandomSource.Value > 0.5f ? RobotLanding1 : RobotLanding2;

    public static string RandomCrash() => Pick(Crash);

    public static string RandomHitWarn() => Pick(HitWarn);

    public static string RandomHitPaper() => Pick(HitPaper);

    public static string RandomWinVoice() => Pick(WinVoice);

    public static string RandomLaughVoice() => Pick(LaughVoice);

    public static string RandomCarLaunch() => Pick(CarLaunch);

    public static string RandomCannonHit() => Pick(CannonHit);

    public static string RandomPickupVoice() => Pick(PickupVoice);

    public static string RandomLeapVoice() => Pick(LeapVoice);

    public static string RandomReactionVoice() => Pick(ReactionVoice);

    /// <summary>
    /// The count is the exclusive upper bound: four names give indexes 0 to 3. An empty group has
    /// no valid index and the lookup fails, so each group must keep at least one name.
    /// IReadOnlyList lets arrays and lists share this one method.
    /// </summary>
    private static string Pick(IReadOnlyList<string> names) => names[RandomSource.Range(0, names.Count)];
}
