using System.Globalization;

namespace Quorvane.Engine;

/// <summary>Facts about the machine and its user.</summary>
/// <param name="Culture">The user's language and formats.</param>
/// <param name="Region">The two-letter code of the user's country.</param>
/// <param name="UniqueId">Stays the same from one launch to the next.</param>
public sealed record DeviceInfo(
    CultureInfo Culture, string Region, string UniqueId, string Model, string OperatingSystem, bool IsDebugBuild);
