namespace Pelko.Game.Home;

/// <summary>The curtain: two bars that meet over the screen while it changes, and frame it during a cut scene.</summary>
public sealed partial class SceneTransition : Component
{
    const float DELAY = 0.25f;
    const float MoveSeconds = 0.5f;

    [Setting(Required = true)] SceneObject m_blockInput = null!;
    [Setting(Required = true)] Widget m_top = null!;
    [Setting(Required = true)] Widget m_bot = null!;
    [Setting(Required = true)] Widget m_canvas = null!;

    bool m_isClose = true;
    Tween? m_move;

    float ClosedHeight => m_canvas.Size.Y / 2;

    float Height
    {
        get => m_top.Size.Y;
        set => m_top.Size = m_bot.Size = m_top.Size.WithY(value);
    }

    protected override void OnCreate()
    {
        Listen(MainController.sceneTransitionEvent, OnTransition);
        Listen(CutSceneController.transitionEvent, OnCutSceneTransition);
        Listen(CutSceneController.finishEvent, OnCutSceneFinish);
    }

    protected override void OnStart() => MainController.ActiveLoading(true);

    void OnTransition(bool isOpen, Action? action)
    {
        m_blockInput.SetActive(true);
        MainModel.readyToCheckInternet = false;
        var interrupts = m_move is { IsAlive: true };
        m_move?.Kill();
        if (isOpen)
            MainController.ActiveLoading(false);

        var target = isOpen ? 0 : ClosedHeight;
        if (m_isClose != isOpen)
        {
            // The bars may have been stopped on their way to the other side.
            if (interrupts)
                Height = target;
            Settle(action);
            return;
        }
        Height = ClosedHeight - target;
        MoveBars(target, MoveSeconds, DELAY).OnComplete(() =>
        {
            m_isClose = !isOpen;
            if (m_isClose)
                MainController.ActiveLoading(true);
            Settle(action);
        });
    }

    // The action comes last, since it may ask for the next move at once.
    void Settle(Action? action)
    {
        MainModel.readyToCheckInternet = true;
        m_blockInput.SetActive(false);
        action?.Invoke();
    }

    Tween MoveBars(float height, float seconds, float delay = 0, bool inRealTime = true) =>
        m_move = Tween.Value(this, () => Height, height, seconds, value => Height = value)
            .Linear().Delayed(delay).InRealTime(inRealTime);
}
