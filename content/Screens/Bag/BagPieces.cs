/*
 * Turns each find's cell map, rows of text in which '#' is a used cell, into a puzzle piece, and
 * draws the plates under the pieces as SVG. Seafood, MaskCell and Plate all measure with Pitch and
 * ask Has about a cell, so that plate, picture and touch cells line up. PlateOf gives the plate's
 * recipe and the piece that shows it the same asset name. The list slot is built separately, with
 * an empty holder for a piece.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>A piece of the packing puzzle for every find that goes in the bag, and the slot that holds one in the list.</summary>
public sealed class BagPieces : ICatalog
{
    /// <summary>
    /// Pitch is the distance from one cell's start to the next. BagScreen takes the same Gap for
    /// its grid and weave, so a change here moves both together.
    /// </summary>
    public const int Gap = 6, Pitch = UIBagGrid.CELL_SIZE + Gap;

    public static readonly Extent SlotSize = (228, 280);

    const int Side = UIBagGrid.CELL_SIZE, Mask = UISeafoodItem.DIM;

    /// <summary>Paler kin of the size badges' colours.</summary>
    static readonly int[] PlateColors = [0xB4EC9C, 0x9FE0FA, 0xFFC95E, 0xDCC0FF];

    /// <summary>
    /// Finds with no cells are left out, which matters because SizeOf reads cells[0].
    /// </summary>
    static IEnumerable<Find> Packed => Cast.All.Where(find => find.Cells.Length > 0);

    /// <summary>
    /// Plates are made once for each distinct Bag but named after the cells, so finds that share a
    /// Bag need equal Cells, or some would ask for a plate that no recipe here makes.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Piece(UIBagPickedUpSeafoodsController.SlotLocation, Slot),
        .. Packed.Select(find => (find.Name, find.Size, find.Cells)).Select(find =>
            Piece(UISeafoodItemContainer.PieceFolder + find.Name, () => Seafood(find.Name, find.Size, find.Cells))),
        .. Packed.DistinctBy(find => find.Bag).Select(find => find.Cells)
            .Select(cells => new SvgRecipe("UITexture/" + PlateOf(cells), () => Plate(cells))),
    ];

    static UIRect Slot() =>
        Group("", SlotSize,
                Group("Body", SlotSize,
                    Group("ItemHolder", default),
                    Sliced("Bag/Booth_bg16", (180, 48), Headline("", 34, (180, 48)).Named("SizeText").At(0, 1))
                        .Named("SizeFlag").FromAtlas("Bag").On(Top, 0, -10).Hidden()
                        .With(flag => new UISeafoodItemSizeFlag { sprite = flag.Get<UISprite>(), text = flag.Part<UILabel>("SizeText") }),
                    Pill("Price", "coin", (160, 54)).Tinted(Color.White).Named("PriceTag").On(Bottom, 8, 6)
                        .With(tag => new UISeafoodItemPriceTag { _priceText = tag.Part<UILabel>("Price") })))
            .Blocking()
            .With(slot => new UISeafoodItemContainer
            {
                _body = slot.Part("Body"),
                _itemHolder = slot.Part("ItemHolder"),
                _priceTag = slot.Part<UISeafoodItemPriceTag>("PriceTag"),
                _sizeFlag = slot.Part<UISeafoodItemSizeFlag>("SizeFlag"),
            });

    // The main holder's origin is the middle of the base cell.
    static UIRect Seafood(string name, int sizeClass, string[] cells)
    {
        var size = SizeOf(cells);
        // Shifts from the middle of the base cell to the middle of the shape. For three cells
        // across and two down, that is one Pitch right and half a Pitch down.
        var (x, y) = ((size.Width - Side) / 2, (Side - size.Height) / 2);
        // Row by row, Mask * Mask cells whatever the shape, so index i stands for column i % Mask
        // and row i / Mask in _seafoodEditCells as well.
        UIRect[] mask = [.. Enumerable.Range(0, Mask * Mask).Select(i => MaskCell(i % Mask, i / Mask, cells))];
        // Size classes run from 1 to 4 here; any other would fall outside PlateColors.
        var plate = Picture(PlateOf(cells), size).Tinted(Color.Hex(PlateColors[sizeClass - 1])).At(x, y);
        var picture = Picture($"BagPicture/{name}", (size.Width - Gap, size.Height - Gap)).At(x, y);
        var (main, centre) = (Group("MainHolder", default, [plate, .. mask, picture]), Group("CenterHolder", default).At(x, y));
        return Group("", size, main, centre)
            .With(new UIImage { Color = Color.Clear, RaycastTarget = false })
            .With(new UIDraggableScrollViewItem { DragUpAngleThreshold = 62 })
            .With(root => new UISeafoodItem
            {
                _tmpBg = root.Get<UIImage>(),
                _centerHolder = centre,
                _mainHolder = main,
                _seafoodImage = picture.Get<UIImage>(),
                _plate = plate.Get<UIImage>(),
                _seafoodEditCells = [.. mask.Select(cell => cell.Get<SeafoodEditCell>())],
                shakeDuration = 0.6f,
                shakeAngle = 9,
                shakeCurve = Curve.Through((0, 0), (0.14f, 1), (0.38f, -0.7f), (0.6f, 0.4f), (0.8f, -0.15f), (1, 0)),
            });
    }

    // A cell is as wide as the pitch, so that no press falls between two. Those not in use are off, and cost a frame nothing.
    static UIRect MaskCell(int column, int row, string[] cells) =>
        Sliced("rounded", (Pitch, Pitch)).At(column * Pitch, -row * Pitch)
            .With(new SeafoodEditCell { _inUse = Has(cells, column, row) }).Do(cell => cell.Active = Has(cells, column, row));

    /// <summary>
    /// Asking beyond the right or bottom edge gives false, which MaskCell and Blocks both rely on.
    /// Positions must not be negative.
    /// </summary>
    static bool Has(string[] cells, int column, int row) => row < cells.Length && column < cells[row].Length && cells[row][column] == '#';

    static Extent SizeOf(string[] cells) => (cells[0].Length * Pitch - Gap, cells.Length * Pitch - Gap);

    /// <summary>
    /// For example, the rows "##" and ".#" become BagPlate/xx_ox.
    /// </summary>
    static string PlateOf(string[] cells) => "BagPlate/" + string.Join('_', cells).Replace('#', 'x').Replace('.', 'o');

    /// <summary>A shape as one tile with a stud for each cell, in white for a piece to tint.</summary>
    static string Plate(string[] cells)
    {
        var (width, height) = SizeOf(cells);
        // Later groups cover earlier ones: a dark rim, then a body whose lowest 7 pixels stay
        // visible as a lip, then a white stud per cell. A reach of 2 adds blocks that bridge the
        // gaps between neighbours, and the two-by-two block closes the hole where four used cells
        // meet.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">
            <g fill="#54406A">{Blocks(inset: 0, lip: 0, reach: 2)}</g>
            <g fill="#9C90B8">{Blocks(inset: 4, lip: 0, reach: 2)}</g>
            <g fill="#C6BFD8">{Blocks(inset: 4, lip: 7, reach: 2)}</g>
            <g fill="#fff">{Blocks(inset: 8, lip: 7, reach: 1)}</g>
            </svg>
            """;

        // Every block of used cells that is at most so many across and down, as a rounded rectangle.
        string Blocks(int inset, int lip, int reach) => string.Concat(
            from row in Enumerable.Range(0, cells.Length)
            from column in Enumerable.Range(0, cells[0].Length)
            from right in Enumerable.Range(0, reach)
            from down in Enumerable.Range(0, reach)
            where Has(cells, column, row) && Has(cells, column + right, row)
                && Has(cells, column, row + down) && Has(cells, column + right, row + down)
            select $"""
                <rect x="{column * Pitch + inset}" y="{row * Pitch + inset}" rx="{22 - inset}"
                 width="{Side + right * Pitch - 2 * inset}" height="{Side + down * Pitch - 2 * inset - lip}"/>
                """);
    }
}
