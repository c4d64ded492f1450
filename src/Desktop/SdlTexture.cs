/*
 * Wraps one SDL texture that its creator must dispose; Window makes them and SdlBatches draws with
 * the handle.
 */
using SDL;
using static SDL.SDL3;

namespace PebbleSort.Desktop;

/// <summary>A texture of an SDL renderer, in premultiplied RGBA.</summary>
internal sealed unsafe class SdlTexture : ITexture
{
    public SdlTexture(SDL_Renderer* renderer, int width, int height)
    {
        // ABGR8888 names a packed 32-bit value, which lies in memory as R, G, B, A bytes on a
        // little-endian machine.
        Handle = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        SDL_SetTextureBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public SDL_Texture* Handle { get; }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        var area = new SDL_Rect { x = x, y = y, w = width, h = height };
        fixed (byte* first = pixels)
        {
            // Rows must be packed without gaps: an area 64 wide takes 256 bytes a row.
            SDL_UpdateTexture(Handle, &area, (IntPtr)first, width * 4);
        }
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
