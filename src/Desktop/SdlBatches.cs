using SDL;
using static SDL.SDL3;

namespace PebbleSort.Desktop;

/// <summary>Hands the game's finished batches to an SDL renderer, on the textures that it made for them.</summary>
internal static unsafe class SdlBatches
{
    /// <summary>Clears to the colour behind the game's screen and draws every batch of the list.</summary>
    public static void Draw(SDL_Renderer* renderer, DrawList list, SDL_Rect? viewport = null)
    {
        SDL_SetRenderDrawColor(renderer, 0x2b, 0x1e, 0x17, 0xff);
        SDL_RenderClear(renderer);
        if (viewport is { } area)
        {
            SDL_SetRenderViewport(renderer, &area);
        }

        fixed (Vertex* vertices = list.Vertices)
        {
            foreach (var batch in list.Batches)
            {
                var first = vertices + batch.Start;
                SDL_RenderGeometryRaw(
                    renderer, ((SdlTexture)batch.Texture).Handle,
                    (float*)first, sizeof(Vertex), (SDL_FColor*)((float*)first + 2), sizeof(Vertex),
                    (float*)first + 6, sizeof(Vertex), batch.Count, IntPtr.Zero, 0, 0);
            }
        }
    }
}
