namespace Pelko.Platform.Ui;

/// <summary>From top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override Vector2 Direction => Vector2.Down;
}
