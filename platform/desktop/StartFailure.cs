namespace LowTide.Desktop;

/// <summary>A reason that the player can act on, told in one line.</summary>
public sealed class StartFailure(string reason) : Exception($"Low Tide cannot start: {reason.ReplaceLineEndings(" ").TrimEnd('.')}.");
