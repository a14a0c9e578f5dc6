/*
 * Holds one find's place in the reveal grid, from loading its icon to giving it back. The
 * constructor starts the load, and the window waits for IsLoaded on all its cells before it shows
 * the first find. It then borrows the sprite for the large picture, flies that to Position at
 * LandingScale, and calls Land to make the cell visible. Release has to be called when the window
 * goes.
 */
using Corvane.Resource;

public sealed partial class UIPuzzleSolve
{
    /// <summary>A find's cell of the grid. It holds the find's icon, and looks empty until the find lands in it.</summary>
    sealed class PuzzleSolveItem
    {
        const float IconBox = 336, CellGlowScale = 0.69f, PopSeconds = 0.2f;

        static readonly Color TrophyColour = Color.Bytes(255, 239, 82), FindColour = Color.Bytes(0, 255, 222);

        readonly UIImage imgItem;
        readonly SceneObject goName, goFlag, goGlow;
        AssetOperationHandle handle;
        float targetScale = 1;

        public PuzzleSolveItem(SceneObject goItem, PuzzleWorld.SpawnPuzzleInfo find)
        {
            Find = find;
            imgItem = goItem.Child("IconItem")!.Get<UIImage>();
            (goName, goFlag, goGlow) =
                (goItem.Child("TextName")!, goItem.Child("Flag")!, goItem.Child(find.IsTrophy ? HighGlow : LowGlow)!);
            goGlow.LocalScale = new(CellGlowScale);
            Label(goName.Get<UILabel>());
            goItem.Active = true;

            handle = ResourceManager.Instance.LoadAssetAsync<Sprite>(LoadedImages.IconFolder + find.Icon);
            handle.Completed += OnLoaded;
        }

        public PuzzleWorld.SpawnPuzzleInfo Find { get; }

        /// <summary>Also when the load has brought no sprite, so that a missing icon cannot hold the reveal up.</summary>
        public bool IsLoaded { get; private set; }

        public Sprite? Sprite => imgItem.Sprite;

        public Vector3 Position => imgItem.Owner.Position;

        /// <summary>
        /// The size at which the flying picture arrives and the cell's icon takes over, so the swap
        /// shows no jump. For a target of 0.5 that is 0.4, from which Land lets the icon pop to
        /// full size.
        /// </summary>
        public float LandingScale => targetScale * 0.8f;

        public void Label(UILabel label) => (label.Text, label.Color) = (Find.Name, Find.IsTrophy ? TrophyColour : FindColour);

        public void Land(Curve curve)
        {
            goGlow.Active = true;
            goFlag.Active = Find.IsTrophy;
            goName.ShowAtScale(0.1f);
            goName.Scale(1, PopSeconds).Eased(curve);
            imgItem.Owner.ShowAtScale(LandingScale);
            imgItem.Owner.Scale(targetScale, PopSeconds).Eased(curve);
        }

        /// <summary>
        /// Unsubscribes first, so that a load finishing late cannot put a sprite into a cell that
        /// is gone.
        /// </summary>
        public void Release()
        {
            handle.Completed -= OnLoaded;
            handle.Release();
            imgItem.Sprite = null;
        }

        void OnLoaded(AssetOperationHandle loaded)
        {
            // Set whatever the load brought. Without a sprite the image is switched off and
            // targetScale stays 1.
            IsLoaded = true;
            imgItem.Sprite = loaded.AssetObject as Sprite;
            imgItem.Enabled = Sprite is not null;
            if (Sprite is not null) targetScale = UITools.CalSpriteScale(imgItem, IconBox, IconBox, 1);
        }
    }
}
