/// <summary>Offers energy for a video.</summary>
public sealed class UIGainEnergy;
