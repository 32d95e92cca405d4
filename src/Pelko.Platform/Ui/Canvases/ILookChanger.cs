namespace Pelko.Platform.Ui;

/// <summary>Changes how its object and all below it are drawn, leaving their poses and colours to the game.</summary>
interface ILookChanger
{
    Look Change(Look look);
}
