// The yardstick of the bench verb: the least that a block game could do. It opens a window, draws one full-window texture and
// two boards' worth of blocks for the given number of frames, and prints its samples as lines of a name and a number.
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

const int Width = 540;
const int Height = 960;
const int BoardSide = 9;
const int Blocks = 2 * BoardSide * BoardSide;
const int BlockSide = 54;
const int BoardLeft = (Width - (BoardSide * BlockSide)) / 2;
const int BoardTop = (Height - (BoardSide * BlockSide)) / 2;

if (OperatingSystem.IsLinux())
{
    // As the game does, so that neither spends time on looking for another display.
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
}

unsafe
{
    var window = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? SDL_CreateWindow("Bare window"u8, Width, Height, 0) : null;
    var renderer = window == null ? null : SDL_CreateRenderer(window, (byte*)null);
    if (renderer == null)
    {
        Console.Error.WriteLine("The bare window could not be opened: " + SDL_GetError());
        return 1;
    }

    var backdrop = Plain(renderer, Width, Height, 0xFF30568A, SDL_BLENDMODE_NONE);
    var block = Plain(renderer, BlockSide, BlockSide, 0xFF9CDEFF, SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    var shownAt = new long[args is [var count] ? int.Parse(count) : 1];
    for (var frame = 0; frame < shownAt.Length; frame++)
    {
        SDL_PumpEvents();
        SDL_RenderTexture(renderer, backdrop, null, null);
        for (var i = 0; i < Blocks; i++)
        {
            var (row, col) = Math.DivRem(i % (BoardSide * BoardSide), BoardSide);
            var place = new SDL_FRect { x = BoardLeft + (col * BlockSide), y = BoardTop + (row * BlockSide) };
            place.w = place.h = BlockSide;
            SDL_RenderTexture(renderer, block, null, &place);
        }

        SDL_RenderPresent(renderer);
        shownAt[frame] = Stopwatch.GetTimestamp();
    }

    Report("resident_bytes", Environment.WorkingSet);
    Report("shown_at", shownAt[0]);
    for (var frame = 1; frame < shownAt.Length; frame++)
    {
        Report("frame_ms", Stopwatch.GetElapsedTime(shownAt[frame - 1], shownAt[frame]).TotalMilliseconds);
    }

    SDL_Quit();
    return 0;
}

static void Report(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value}"));

static unsafe SDL_Texture* Plain(SDL_Renderer* renderer, int width, int height, uint color, uint blending)
{
    var texture = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
    var pixels = new uint[width * height];
    Array.Fill(pixels, color);
    fixed (uint* first = pixels)
    {
        SDL_UpdateTexture(texture, null, (nint)first, width * sizeof(uint));
    }

    SDL_SetTextureBlendMode(texture, (SDL_BlendMode)blending);
    return texture;
}
