/*
 * Starts animations through SetRig and notes the latest name for each track, which the poses
 * consult to see what is playing. SetRigComplete carries a finished animation on to its successor,
 * and SetRigEvent turns marks inside an animation into a throw or a footstep. The names must exist
 * in the rig; FindFaults returns those that do not.
 */
namespace Pelko.Game.Hero;

// His animations: the body on track 0, and the arms of carrying over it on track 1.
public sealed partial class ObjPlayerView : ICheckedSettings
{
    /// <summary>
    /// The rig finds animations by these strings, so a changed value must match the rig's data. A
    /// new name must also reach FindFaults, directly or through one of the lists below.
    /// </summary>
    public const string ANIMATION_IDLE = "idle";
    public const string ANIMATION_RUN = "run";
    public const string ANIMATION_RUN_MODE_RUN = "run2";
    public const string ANIMATION_PUSH_WALK = "push_nang";
    public const string ANIMATION_SLIDE = "truot";
    public const string ANIMATION_JUMP_AIR = "air_on";
    public const string ANIMATION_FALL_AIR = "jump_down_loop";
    public const string ANIMATION_FALL_LAND = "jump_down2";
    public const string ANIMATION_SWIM_FAST = "2_swimming_1_1";
    public const string ANIMATION_SWIM_SLOW = "2_swimming_2_1";
    public const string ANIMATION_PICK_PICK = "4_be_do_1";
    public const string ANIMATION_PICK_CARRY = "4_be_do_2";
    public const string ANIMATION_PICK_THOWN = "4_be_do_3";
    public const string ANIMATION_CLIMB_FLAG_JUMP = "1_leo_cot";
    public const string ANIMATION_CLIMB_FLAG_SLIP = "1_leo_cot2";
    public const string ANIMATION_CLIMB_FLAG_OFF = "1_leo_cot3";
    public const string ANIMATION_PIPE_HORIZONTAL = "3_chui_cong_doc";
    public const string ANIMATION_PIPE_HORIZONTAL_LOOP = "3_chui_cong_doc2";
    public const string ANIMATION_PIPE_VERTICAL = "3_chui_cong_ngang";
    public const string ANIMATION_PIPE_VERTICAL_LOOP = "3_chui_cong_ngang2";
    public const string ANIMATION_RIDE_IDLE = "7_leo_khung_long_2_idle";
    public const string ANIMATION_RIDE_RUN = "7_leo_khung_long_2_run";
    public const string ANIMATION_DEAD = "5_dead_chinh_dien2";
    public const string ANIMATION_WIN = "6_win_chinh_dien";
    /// <summary>
    /// Serves both as the rig's track number and as the index into m_animation.
    /// </summary>
    public const int ANIMATION_INDEX_ATTACK = 1;

    static readonly string[] ANIMATION_JUMP_LIST = [ANIMATION_JUMP_AIR];
    /// <summary>
    /// Landing counts as falling, so SetPlayerFall with checkSpecial does not cut it short.
    /// </summary>
    static readonly string[] ANIMATION_FALL_LIST = [ANIMATION_FALL_AIR, ANIMATION_FALL_LAND];
    static readonly string[] ANIMATION_SWIM_LIST = [ANIMATION_SWIM_FAST, ANIMATION_SWIM_SLOW];
    static readonly string[] ANIMATION_PICK_LIST = [ANIMATION_PICK_PICK, ANIMATION_PICK_CARRY, ANIMATION_PICK_THOWN];

    static readonly string[] ANIMATION_FLAG_LIST =
        [ANIMATION_CLIMB_FLAG_JUMP, ANIMATION_CLIMB_FLAG_SLIP, ANIMATION_CLIMB_FLAG_OFF];

    static readonly string[] ANIMATION_PIPE_LIST =
    [
        ANIMATION_PIPE_HORIZONTAL, ANIMATION_PIPE_HORIZONTAL_LOOP,
        ANIMATION_PIPE_VERTICAL, ANIMATION_PIPE_VERTICAL_LOOP,
    ];

    /// <summary>These start from the rest pose instead of blending in.</summary>
    static readonly string[] s_unblended =
    [
        .. ANIMATION_PIPE_LIST, .. ANIMATION_JUMP_LIST, .. ANIMATION_SWIM_LIST, .. ANIMATION_PICK_LIST,
        .. ANIMATION_FLAG_LIST,
    ];

    /// <summary>What was last started on each track.</summary>
    readonly string[] m_animation = [ANIMATION_IDLE, "", "", ""];

    /// <returns>The animation's seconds, or 0 when the track has it already.</returns>
    public float SetRig(string name, bool loop, int track = 0)
    {
        // Keeps repeated calls from restarting the animation. A first call for ANIMATION_WIN
        // returns its length and a second returns 0, so whoever waits for the result must expect
        // no wait at all.
        if (name == "" || name == m_animation[track])
            return 0;
        if (GetRigCompleteIgnore(name))
            SetRigEmty(track);
        // Stored after the emptying above, which clears the track's name and would wipe it out.
        m_animation[track] = name;
        return m_rig.Play(name, loop, track).Length;
    }

    /// <summary>
    /// Names what was started last, even if it has finished. A one-shot therefore cannot be
    /// replayed by SetRig until its track gets another animation or is emptied.
    /// </summary>
    public string GetRig(int track = 0) => m_animation[track];

    public void SetRigEmty(int track)
    {
        // Forgetting the name lets the same animation be started again.
        m_animation[track] = "";
        m_rig.Empty(track);
    }

    public void SetRigTimeScale(float scale) => m_rig.TracksTimeScale = scale;

    /// <summary>
    /// Most families come in through s_unblended. The falling ones blend in and are not part of it,
    /// so they are added here, like the single names.
    /// </summary>
    public IEnumerable<string> FindFaults() => m_rig
        .FindUnknownAnimations([
            .. s_unblended, .. ANIMATION_FALL_LIST, ANIMATION_IDLE, ANIMATION_RUN, ANIMATION_RUN_MODE_RUN,
            ANIMATION_PUSH_WALK, ANIMATION_SLIDE, ANIMATION_DEAD, ANIMATION_WIN,
            ANIMATION_RIDE_IDLE, ANIMATION_RIDE_RUN,
        ])
        .Concat(m_flycopterHatRig.FindUnknownAnimations(HatSpinning));

    static bool GetRigCompleteIgnore(string name) => s_unblended.Contains(name);

    void SetRigComplete(RigEntry entry)
    {
        // Animations without a case need no successor. Going down a pipe plays the jump, so no
        // pipe loop follows it.
        switch (entry.Name)
        {
            case ANIMATION_PIPE_HORIZONTAL:
                SetRig(ANIMATION_PIPE_HORIZONTAL_LOOP, loop: true);
                break;
            case ANIMATION_PIPE_VERTICAL:
                SetRig(ANIMATION_PIPE_VERTICAL_LOOP, loop: true);
                break;
            case ANIMATION_CLIMB_FLAG_JUMP:
                SetRig(ANIMATION_CLIMB_FLAG_SLIP, loop: true);
                break;
            // On the arms' track, picking leads to the carrying loop, which lasts until
            // SetPelkoAttackThown replaces it; when the throw completes, the track is emptied and
            // only the body's animation remains.
            case ANIMATION_PICK_PICK:
                CarryOn();
                break;
            case ANIMATION_PICK_THOWN:
                SetPelkoAttackEmty();
                break;
        }
    }

    void SetRigEvent(RigEntry entry, string name)
    {
        // The object leaves his hands at the mark within the throw, not at its start or end. The
        // animation's name is compared too, so a "sound" mark in ANIMATION_RUN_MODE_RUN makes no
        // footstep.
        if (entry.Name == ANIMATION_PICK_THOWN && name == "attack")
            m_controller.SetAttackObjectThown();
        else if (entry.Name == ANIMATION_RUN && name == "sound")
            SetFootstep();
    }
}
