using System.Text.Json.Nodes;

namespace Publisher;

/// <summary>How the stand-ins behave.</summary>
/// <param name="RealNameRequired">What the switch file says.</param>
/// <param name="FullScreenVideos">The SDK has them to show. The game asks for them whatever its configuration says.</param>
/// <param name="ExitDialog">The SDK has one. Without it, the back key opens the game's own quit panel.</param>
/// <param name="AdConfiguration">Served as it stands.</param>
internal sealed record Profile(bool RealNameRequired, bool FullScreenVideos, bool ExitDialog, JsonObject AdConfiguration)
{
    public static Profile Read(string directory, string name) =>
        ContentFile.In(directory, Path.Combine("profiles", name + ".json")).Read<Profile>();
}
