using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;
using Pelko.Desktop.Windowing;

namespace Pelko.Desktop.Graphics;

/// <summary>Draws pictures with the window's own device, but with no window and no need of a display.</summary>
public static class Offscreen
{
    public const int LongestSide = 16384;

    static readonly BlockingCollection<Task> s_orders = [];
    static readonly Lazy<DrawDevice> s_device = new(OpenDevice);

    // A graphics device belongs to the thread that opened it, and tests call from any thread.
    static Offscreen() => new Thread(Serve) { IsBackground = true, Name = nameof(Offscreen) }.Start();

    public static Picture Draw(DrawList list)
    {
        // There, only the main thread may open a device.
        if (OperatingSystem.IsMacOS())
            return s_device.Value.Capture(list);
        var order = new Task<Picture>(() => s_device.Value.Capture(list));
        s_orders.Add(order);
        return order.GetAwaiter().GetResult();
    }

    static void Serve()
    {
        foreach (var order in s_orders.GetConsumingEnumerable())
            order.RunSynchronously();
    }

    static DrawDevice OpenDevice()
    {
        Sdl.StayOffScreen();
        var manager = new Xna.GraphicsDeviceManager(new Xna.Game()) { GraphicsProfile = GraphicsProfile.HiDef };
        ((Xna.IGraphicsDeviceManager)manager).CreateDevice();
        return new(manager.GraphicsDevice);
    }
}
