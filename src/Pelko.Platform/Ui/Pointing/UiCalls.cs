namespace Pelko.Platform.Ui;

static class UiCalls
{
    /// <summary>Calls into the game; a fault there is logged and the frame goes on.</summary>
    public static void Guard(Component source, Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, source);
        }
    }
}
