/*
 * Exercises the control panel on a flat yard: which events its keys and buttons raise, how far
 * they move the hero, and which buttons show in which situation. Every test gets a fresh game from
 * the field initialiser and Dispose ends it. Movement tests go through Travel, which measures
 * displacement, while the others subscribe to the static InputController events or read
 * ShownButtons. State is changed through the static controllers, as the level itself would do it.
 */
namespace Pelko.Game.Tests.Play;

public sealed class ControlPanelTests : IDisposable
{
    /// <summary>
    /// The order matters: ShownButtons lists names in this order, and the expected strings below
    /// are written in it. The punch is a child of the jump button, hence its path.
    /// </summary>
    static readonly string[] s_buttons =
        ["left", "right", "down", "hand", "pick", "pet", "fire", "pet-fire", "hammer", "cannon", "jump", "jump/punch"];

    readonly TestGame m_game = Yard.Start("""
        ..........P..........
        #####################
        """);

    /// <summary>
    /// A button sits under either the normal or the run group, so both are tried. This relies on
    /// FindObject giving null for a button that is not shown.
    /// </summary>
    string ShownButtons => string.Join(' ', s_buttons.Where(name =>
        (m_game.FindObject($"normal/{name}") ?? m_game.FindObject($"run/{name}")) is not null));

    public void Dispose() => m_game.Dispose();

    [Theory]
    [InlineData(Key.Left, "normal/left", -1, 0)]
    [InlineData(Key.Right, "normal/right", 1, 0)]
    [InlineData(Key.Space, "run/jump", 0, 1)]
    [InlineData(Key.Up, "run/jump", 0, 1)]
    public void A_held_button_moves_the_hero_as_its_key_does(Key key, string button, int x, int y)
    {
        var byKey = Travel(() => m_game.Press(key));
        // Without this release the key would still drive the hero during the mouse run. The
        // settling time in Travel then lets him stop or land before the second measurement.
        m_game.Release(key);
        var byMouse = Travel(() => HoldMouseOn(button));

        // The dot product keeps only the part along the expected direction: a move of (-2, 0)
        // against (-1, 0) gives 2, while a move the wrong way gives a negative number.
        Assert.True(Vector2.Dot(byKey, new(x, y)) > 1, $"The key moved him by {byKey}.");
        Assert.True(Vector2.Distance(byKey, byMouse) < 0.3f, $"{byKey} by key, {byMouse} by mouse.");
    }

    [Fact]
    public void Left_wins_over_right_and_a_touch_wins_over_the_keys()
    {
        Assert.True(Travel(() => m_game.Press(Key.Left, Key.Right)).X < -1);
        m_game.Release(Key.Right);
        // Left is still held, and without settling the start is taken while he runs left. He has
        // to turn round within the 0.4 seconds, so the bound is lower than in the other checks.
        Assert.True(Travel(() => HoldMouseOn("normal/right"), settle: 0).X > 0.5f);
    }

    [Fact]
    public void A_jump_is_one_click_and_then_a_hold_that_grows_by_a_step_each_frame()
    {
        List<string> heard = [];
        InputController.onJumpClick.Add(() => heard.Add("click"));
        // Dividing by the step length turns held seconds into frames: three frames give 1, 2 and
        // 3, and the frame after the release reports 0.
        InputController.onJumpHold.Add(seconds => heard.Add($"{seconds / Clock.StepLength:0}"));
        m_game.Press(Key.Space);
        m_game.RunFrames(3);
        m_game.Release(Key.Space);
        m_game.RunFrames(1);
        Assert.Equal(["click", "1", "2", "3", "0"], heard);
    }

    [Fact]
    public void Nothing_is_raised_without_control_and_showing_the_panel_again_gives_it_back()
    {
        var raised = 0;
        InputController.onJumpHold.Add(_ => raised++);
        InputController.onReleaseMove.Add(() => raised++);
        InputController.onFightClick.Add(() => raised++);
        // Even the release of movement must stay silent here, so that event is counted along with
        // the jump hold and the fight click. Key and mouse are both tried.
        GameController.SetControlAllow(false, false);
        m_game.Tap(Key.S);
        m_game.Click("normal/fire");
        Assert.Equal(0, raised);

        GameController.SetControlShow(false);
        GameController.SetControlShow(true);
        Assert.True(Travel(() => m_game.Press(Key.Right)).X > 1);
    }

    [Fact]
    public void The_buttons_follow_what_is_at_hand()
    {
        // The steps run in order on one game and build on each other. The cannon, for example,
        // joins the hammer that the step before it brought out, so moving a step changes what
        // later ones should expect.
        var place = m_game.Hero.Owner;
        (Action Change, string Shown)[] steps =
        [
            (() => { }, "left right fire jump"),
            (() => GameController.SetPipeFound(place, place, arrow: true), "left right down hand fire jump"),
            (GameController.SetPipeLeave, "left right fire jump"),
            (() => GameController.SetPickFound(true), "left right pick fire jump"),
            (() => GameController.SetPickFound(false), "left right fire jump"),
            (() => PetController.SetFound(new Mount(PetType.Dino), true), "left right pet-fire jump"),
            (() => PetController.SetFound(new Mount(PetType.Whale), true), "left right jump"),
            (PetController.SetEnd, "left right fire jump"),
            (GameController.TriggerMonkeyPunchGameMode, ""),
            (() => GameController.SetControlShow(true), "left right jump jump/punch"),
            (GameController.CompleteMonkeyPunchGameMode, "left right fire jump"),
            (() => GameController.SetTriggerMiniGameChestHammer(true), "left right fire hammer"),
            (() => ObjCanonFlyController.SetButtonDownShow(place, true), "left right fire hammer cannon"),
        ];
        // The buttons are read straight after each change with no frame run between, so the panel
        // has to update at once.
        foreach (var (change, shown) in steps)
        {
            change();
            Assert.Equal(shown, ShownButtons);
        }
    }

    [Fact]
    public void The_hammer_the_cannon_and_the_pets_fire_answer_their_keys_only_while_shown()
    {
        List<string> heard = [];
        InputController.onKnockDownLuckyChest.Add(() => heard.Add("hammer"));
        InputController.onFight.Add(pressed => heard.Add($"breath {pressed}"));
        var cannon = SceneObject.Create("cannon").Add(new Cannon(heard));
        // Enter belongs to the hammer, Down to the cannon and S to the pet's fire. The breath is
        // heard twice in the end because its event reports both the press and the release.
        Key[] keys = [Key.Enter, Key.Down, Key.S];
        Array.ForEach(keys, key => m_game.Tap(key));
        // Taps made while the buttons are hidden must not be stored up and answered later.
        Assert.Empty(heard);

        GameController.SetTriggerMiniGameChestHammer(true);
        ObjCanonFlyController.SetButtonDownShow(cannon.Owner, true);
        PetController.SetFound(new Mount(PetType.Dino), true);
        Array.ForEach(keys, key => m_game.Tap(key));
        Assert.Equal(["hammer", "cannon", "breath True", "breath False"], heard);
    }

    [Fact]
    public void A_shot_that_cannot_be_paid_pulses_the_fire_button_twice_however_often_it_is_tried()
    {
        var icon = m_game.FindObject("normal/fire/icon")!;
        Assert.Equal("150", m_game.FindObject("fire/price")!.Get<Label>()!.Text);
        // Only the change from small to big counts as a swell. Scales of 1, 1.1, 1.2, 1, 1.1 would
        // count 2, so a pulse that spans several taps is not counted again.
        var (swells, wasBig) = (0, false);
        for (var tap = 0; tap < 15; tap++)
        {
            m_game.Tap(Key.S);
            var isBig = icon.LocalScale.X > 1.05f;
            swells += isBig && !wasBig ? 1 : 0;
            wasBig = isBig;
        }
        // The last pulse needs time to end before the scale can be compared with exactly one.
        m_game.Run(seconds: 0.3);
        Assert.Equal((2, Vector2.One), (swells, icon.LocalScale));
    }

    [Fact]
    public void The_delay_after_a_throw_ends_even_when_the_panel_is_hidden_meanwhile()
    {
        GameController.SetPlayerAttack(true, PlayerAttackType.Thown);
        // Hiding comes right after the throw, so the delay has to run out without the panel being
        // shown. It must still hold after 0.2 seconds and be over after 0.3.
        GameController.SetControlShow(false);
        m_game.Run(seconds: 0.2);
        Assert.True(InputController.PickDelay);
        m_game.Run(seconds: 0.1);
        Assert.False(InputController.PickDelay);
    }

    /// <summary>
    /// Returns how far the hero gets in 0.4 seconds of the input. The input is left held
    /// afterwards, so a caller that measures again must release it first if it would interfere.
    /// </summary>
    Vector2 Travel(Action input, double settle = 1.5)
    {
        m_game.Run(settle);
        var start = m_game.Hero.Position;
        input();
        m_game.Run(seconds: 0.4);
        return m_game.Hero.Position - start;
    }

    /// <summary>
    /// Leaves the mouse button down. The named button must be reachable by the pointer, since a
    /// missing location makes Value throw.
    /// </summary>
    void HoldMouseOn(string button)
    {
        m_game.MovePointer(UiPointer.Locate(button)!.Value);
        m_game.SetPointerButton(true);
    }

    /// <summary>
    /// A pet with nothing but its kind set, enough for the panel to choose which fire button to
    /// show.
    /// </summary>
    sealed class Mount : ObjPet
    {
        public Mount(PetType kind) => Pet = kind;
    }

    /// <summary>
    /// The test never calls OnDownActive itself: the call must reach this component through the
    /// owner handed to SetButtonDownShow.
    /// </summary>
    sealed class Cannon(List<string> heard) : Component
    {
        public void OnDownActive() => heard.Add("cannon");
    }
}
