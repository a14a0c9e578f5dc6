/// <summary>Marks a model that the player can tap.</summary>
public sealed class ModelClick : Component;
