public static class GameDefine
{
    public const string AssetRootPath = "Assets/GameRes";

    /// <summary>Width over height of the screen that the game is laid out for.</summary>
    public const float Standard_Aspect = 0.5625f;
}

/// <summary>The item ids of the two currencies.</summary>
public static class ItemId
{
    public const int COIN = 1001;
    public const int ENERGY = 1002;
}
