using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Pelko.Desktop.Graphics;
using Pelko.Desktop.Player;
using Pelko.Desktop.Sound;
using Pelko.Game.Core;
using XnaKeys = Microsoft.Xna.Framework.Input.Keys;

namespace Pelko.Desktop.Windowing;

/// <summary>The window, and the loop that runs a world's frames in it as real time passes.</summary>
sealed class GameWindow : Xna.Game
{
    const string Title = "Pelko";
    const string IconSprite = "app/icon";
    const int IconSide = 128;

    static readonly TimeSpan s_minimisedRest = TimeSpan.FromMilliseconds(50);

    readonly Xna.GraphicsDeviceManager m_graphics;
    readonly FramePacer m_pacer = new();
    readonly DrawList m_list = new();
    readonly LoadSettling m_settling = new();
    readonly System.Diagnostics.Stopwatch m_sincePaced = new();
    readonly ScreenKeys m_screenKeys = new(OperatingSystem.IsMacOS());
    World m_world = null!;
    DrawDevice m_device = null!;
    WindowInput m_input = null!;
    bool m_isMinimised;
    bool m_hasShownFrame;
    volatile bool m_isAskedToClose;

    /// <exception cref="OffScreenException">The window was made where nobody can see it.</exception>
    public GameWindow(WindowSettings settings)
    {
        // A game that runs on unseen would keep its folder from every later start.
        if (!Sdl.IsOnScreen())
        {
            Dispose();
            throw new OffScreenException();
        }
        Settings = settings;
        m_graphics = new(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            HardwareModeSwitch = false,
        };
        ChooseSize();
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
        Window.Title = Title;
        Window.AllowUserResizing = true;
        Window.KeyDown += (_, pressed) => OnKey(pressed.Key, held: true);
        Window.KeyUp += (_, released) => OnKey(released.Key, held: false);
    }

    /// <summary>As they are now, to be remembered.</summary>
    public WindowSettings Settings { get; private set; }

    /// <summary>Starts the game in the world and plays it until the window is closed.</summary>
    public void Play(World world)
    {
        m_world = world;
        using var interruption = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        Run();
    }

    protected override void BeginRun()
    {
        m_device = new(GraphicsDevice);
        m_input = new(Window, m_world.Input, m_screenKeys.IsSwitch);
        Sdl.SetLeastSize(Window.Handle, WindowSettings.LeastWidth, WindowSettings.LeastHeight);
        ShowIcon();
        CoverScreen();
        FitOnScreen();
        FollowSize();
        if (!Launcher.Start())
            throw new InvalidDataException("its content is missing or damaged.");
    }

    protected override void EndRun()
    {
        m_input.Dispose();
        m_device.Dispose();
    }

    protected override void OnDeactivated(object sender, EventArgs args)
    {
        m_world.Input.ReleaseAll();
        m_screenKeys.Forget();
    }

    protected override void Update(Xna.GameTime time)
    {
        if (m_isAskedToClose)
            Exit();
        FollowMinimised();
        var frames = m_isMinimised ? 0 : m_pacer.FramesDue(time.ElapsedGameTime);
        m_sincePaced.Restart();
        if (frames == 0)
        {
            SuppressDraw();
            Thread.Sleep(m_isMinimised ? s_minimisedRest : m_pacer.RestAfter(TimeSpan.Zero));
            return;
        }
        FollowSize();
        for (var frame = 0; frame < frames; frame++)
            m_world.Tick();
    }

    protected override void Draw(Xna.GameTime time)
    {
        // Some drivers take up the window's size, given after it opened, only as they show a frame; a picture shown then
        // would fill a corner of it. The first is an empty one.
        if (!m_hasShownFrame)
        {
            m_hasShownFrame = true;
            GraphicsDevice.Clear(Xna.Color.Black);
            return;
        }
        m_world.Draw(m_list);
        m_device.Draw(m_list);
        m_settling.AfterFrame(m_device.LoadedPageBytes);
    }

    // Resting once the frame is shown spares the loop turns that would only find no frame due yet: each turn polls the
    // window's events, which on a software driver costs a fair part of a frame.
    protected override void EndDraw()
    {
        base.EndDraw();
        Thread.Sleep(m_pacer.RestAfter(m_sincePaced.Elapsed));
    }

    // The game saves as it quits. A second signal is left to end a game that no longer answers.
    void CloseInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !m_isAskedToClose;
        m_isAskedToClose = true;
    }

    void FollowMinimised()
    {
        if (m_isMinimised == Sdl.IsMinimised(Window.Handle))
            return;
        m_isMinimised = !m_isMinimised;
        m_world.SetInBackground(m_isMinimised);
        (m_world.Host.SoundDevice as Loudspeaker)?.SetPaused(m_isMinimised);
    }

    void FollowSize()
    {
        var size = Window.ClientBounds;
        m_world.ScreenSize = new(size.Width, size.Height);
        if (!Settings.Fullscreen && (size.Width, size.Height) != (Settings.Width, Settings.Height))
            Settings = Settings with { Width = size.Width, Height = size.Height };
    }

    void OnKey(XnaKeys key, bool held)
    {
        if (!m_screenKeys.Follow(key, held))
            return;
        Settings = Settings with { Fullscreen = !Settings.Fullscreen };
        ChooseSize();
        m_graphics.ApplyChanges();
        CoverScreen();
    }

    void CoverScreen()
    {
        if (Settings.Fullscreen)
            Sdl.CoverScreen(Window.Handle);
    }

    // A size remembered from a larger display must still fit this one.
    void ChooseSize()
    {
        var display = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var fill = m_graphics.IsFullScreen = Settings.Fullscreen;
        m_graphics.PreferredBackBufferWidth = fill ? display.Width : Math.Min(Settings.Width, display.Width);
        m_graphics.PreferredBackBufferHeight = fill ? display.Height : Math.Min(Settings.Height, display.Height);
    }

    // The frame is known only once the window is open, and the first size, with it, must not hang off a small screen.
    void FitOnScreen()
    {
        var (free, top, left, bottom, right) = Sdl.Surroundings(Window.Handle);
        if (Settings.Fullscreen || free.Width <= 0 || free.Height <= 0)
            return;
        var fitted = Settings.FittedTo(free.Width, free.Height, left + right, top + bottom);
        if (fitted == Settings)
            return;
        Settings = fitted;
        ChooseSize();
        m_graphics.ApplyChanges();
        Sdl.SetPosition(Window.Handle, free.X + left + (free.Width - left - right - Settings.Width) / 2,
            free.Y + top + (free.Height - top - bottom - Settings.Height) / 2);
    }

    void ShowIcon()
    {
        if (AssetStore.Find<Sprite>(IconSprite) is not { } sprite)
            return;
        var icon = SceneObject.Create(IconSprite).Add(new SpriteRenderer { Sprite = sprite });
        var view = new View(sprite.Bounds.Center, sprite.Bounds.Extents.Y, new(IconSide));
        m_world.Draw(m_list, view, LayerMask.All, Color.Clear);
        Sdl.SetIcon(Window.Handle, m_device.Capture(m_list).Rgba, IconSide);
        icon.Owner.Destroy();
    }
}
