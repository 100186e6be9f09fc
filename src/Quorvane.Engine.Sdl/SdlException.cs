namespace Quorvane.Engine.Sdl;

/// <summary>SDL could not do something that the game can't go without. The message is one line, fit for the player.</summary>
public sealed class SdlException(string what) : Exception($"{what} ({SDL_GetError()}).")
{
    internal static void ThrowUnless(bool succeeded, string what)
    {
        if (!succeeded)
        {
            throw new SdlException(what);
        }
    }
}
