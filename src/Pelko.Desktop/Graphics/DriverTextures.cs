using System.Reflection;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Pelko.Desktop.Windowing;

namespace Pelko.Desktop.Graphics;

/// <summary>
/// What MonoGame does not offer of OpenGL's textures. One is coverage: one byte to a texel that the device reads as
/// premultiplied white of that coverage, a quarter of the memory of the same page in RGBA. MonoGame has no such format,
/// so its one-byte texture is given the driver's red channel, read in all four. A driver that cannot do that says so at
/// the first page, and the pages are whitened into RGBA instead. The other is letting go of a texture's memory at once,
/// where MonoGame deletes a texture a frame or two after it is disposed of.
/// </summary>
sealed class DriverTextures
{
    const int Texture2DTarget = 0x0DE1;
    const int BoundTexture2D = 0x8069;
    const int RedEightBits = 0x8229;
    const int Red = 0x1903;
    const int RgbaEightBits = 0x8058;
    const int Rgba = 0x1908;
    const int UnsignedByte = 0x1401;
    const int SwizzleRgba = 0x8E46;
    const int UnpackAlignment = 0x0CF5;
    const int NoError = 0;
    const int MostStaleErrors = 16;

    static readonly FieldInfo? s_handle =
        typeof(Texture).GetField("glTexture", BindingFlags.Instance | BindingFlags.NonPublic);

    readonly GraphicsDevice m_device;
    readonly Functions? m_gl = Functions.Find();
    bool m_hasFailed;

    public DriverTextures(GraphicsDevice device) => m_device = device;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void GetIntegers(int name, int[] values);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void BindTexture(int target, int texture);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void TexImage(
        int target, int level, int inside, int width, int height, int border, int format, int type, nint data);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void TexSubImage(
        int target, int level, int left, int top, int width, int height, int format, int type, byte[] data);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void TexParameters(int target, int name, int[] values);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void PixelStore(int name, int value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int GetError();

    /// <summary>
    /// A texture filled from the reader, which gives its rows into the strip; none when the driver cannot hold
    /// coverage, and then nothing has been read.
    /// </summary>
    public Texture2D? TryUpload(AtlasPageReader page, byte[] strip)
    {
        if (m_gl is not { } gl || s_handle is null || m_hasFailed)
            return null;
        var texture = new Texture2D(m_device, page.Width, page.Height, mipmap: false, SurfaceFormat.Alpha8);
        var bound = new int[1];
        var alignment = new int[1];
        gl.GetIntegers(BoundTexture2D, bound);
        gl.GetIntegers(UnpackAlignment, alignment);
        try
        {
            ForgetErrors(gl);
            gl.BindTexture(Texture2DTarget, HandleOf(texture));
            gl.PixelStore(UnpackAlignment, 1);
            gl.TexImage(Texture2DTarget, 0, RedEightBits, page.Width, page.Height, 0, Red, UnsignedByte, 0);
            gl.TexParameters(Texture2DTarget, SwizzleRgba, [Red, Red, Red, Red]);
            if (gl.GetError() != NoError)
            {
                m_hasFailed = true;
                texture.Dispose();
                return null;
            }
            for (int top = 0, rows; top < page.Height; top += rows)
            {
                rows = Math.Min(strip.Length / page.Width, page.Height - top);
                page.ReadRows(strip.AsSpan(0, rows * page.Width));
                gl.TexSubImage(Texture2DTarget, 0, 0, top, page.Width, rows, Red, UnsignedByte, strip);
            }
            return texture;
        }
        catch
        {
            texture.Dispose();
            throw;
        }
        finally
        {
            gl.PixelStore(UnpackAlignment, alignment[0]);
            gl.BindTexture(Texture2DTarget, bound[0]);
        }
    }

    /// <summary>Disposes of the texture, shrunk first to one texel, so that the driver has its memory back now.</summary>
    public void Release(Texture2D texture)
    {
        if (m_gl is { } gl && s_handle is not null)
        {
            var bound = new int[1];
            gl.GetIntegers(BoundTexture2D, bound);
            gl.BindTexture(Texture2DTarget, HandleOf(texture));
            gl.TexImage(Texture2DTarget, 0, RgbaEightBits, 1, 1, 0, Rgba, UnsignedByte, 0);
            gl.BindTexture(Texture2DTarget, bound[0]);
        }
        texture.Dispose();
    }

    static int HandleOf(Texture2D texture) => (int)s_handle!.GetValue(texture)!;

    // MonoGame leaves errors of its own unread.
    static void ForgetErrors(Functions gl)
    {
        for (var count = 0; count < MostStaleErrors && gl.GetError() != NoError; count++)
        {
        }
    }

    sealed record Functions(
        GetIntegers GetIntegers, BindTexture BindTexture, TexImage TexImage, TexSubImage TexSubImage,
        TexParameters TexParameters, PixelStore PixelStore, GetError GetError)
    {
        public static Functions? Find()
        {
            try
            {
                return new(
                    Find<GetIntegers>("glGetIntegerv"), Find<BindTexture>("glBindTexture"),
                    Find<TexImage>("glTexImage2D"), Find<TexSubImage>("glTexSubImage2D"),
                    Find<TexParameters>("glTexParameteriv"), Find<PixelStore>("glPixelStorei"),
                    Find<GetError>("glGetError"));
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                return null;
            }
        }

        static T Find<T>(string name) where T : Delegate => Sdl.GlFunction(name) is not 0 and var function
            ? Marshal.GetDelegateForFunctionPointer<T>(function)
            : throw new EntryPointNotFoundException(name);
    }
}
