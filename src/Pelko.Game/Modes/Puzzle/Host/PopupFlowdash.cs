namespace Pelko.Game.Modes;

/// <summary>The verdict on a board. It goes with that board, which may be left just as the popup comes.</summary>
public abstract class PopupFlowdash : Component
{
    protected abstract PopupType Type { get; }

    protected override void OnCreate()
    {
        var board = FLDBoardManager.instance;
        After(Wait.Until(() => !board.Exists()), Close);
    }

    protected void Close() => MainController.ClosePopup(Type);
}
