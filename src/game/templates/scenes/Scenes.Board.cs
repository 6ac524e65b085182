/*
 * Builds the single root that holds the board and its managers, then joins them up. The node
 * builders lay out the children, and the callbacks find them again by name or type, so a renamed
 * node needs the same change in its lookup. The grid is scaled by Layout.BoardStep, which makes
 * one cell one unit; a child at zero in "Cells" stands at -3.5, the middle of the first of eight
 * columns.
 */
using Game.Core.Board;
using Game.Core.Level;
using Game.Mechanics;
using Settings;
using Utils;

namespace Game.Templates;

public sealed partial class Scenes
{
    /// <summary>The board and the managers that play it.</summary>
    private static IEnumerable<Template> BoardRoots() => [Node("Level", BoardGridRoot(), BoardSettings()).With<Level>(WireLevel)];

    /// <summary>In here a cell is one unit wide and the origin is the middle of the board.</summary>
    private static Template BoardGridRoot() =>
        Node("Board",
                Art("Frame", "board/frame", DrawOrder.BoardFrame, BoardItems.PixelsPerCell).At(0, -0.1f).Scaled(1.035f, 1),
                Node("Borders"),
                Node("Cells").At(-3.5f, -3.5f),
                Node("Panels"),
                Node("Items"),
                Node("Particles"))
            .At(0, Layout.BoardCentre).Scaled(Layout.BoardStep)
            .With<Board>(board =>
            {
                var root = board.Object;
                // The board gets a template here, not a finished cell.
                board.CellPrefab = BoardItems.CellTemplate();
                board.borderSpr = root.Child<SpriteView>("Frame");
                (board.CellsParent, board.ItemsParent) = (root.Child("Cells"), root.Child("Items"));
                (board.ItemPanelParent, board.ParticlesParent) = (root.Child("Panels"), root.Child("Particles"));
            });

    /// <summary>
    /// The managers share one node, from which WireLevel fetches them by type.
    /// </summary>
    private static Template BoardSettings() => Node("Settings")
        .With<GameSettings>().With<ImageLibrary>().With<ParticleLibrary>().With<FallManager>().With<HintManager>().With<TouchManager>();

    private static void WireLevel(Level level)
    {
        var settings = level.Object.Child("Settings");
        // The chained assignment gives the level, the hint manager and the touch manager the same
        // Board instance.
        level.board = settings.Get<HintManager>().Board = settings.Get<TouchManager>().Board = level.Object.Child<Board>("Board");
        level.FallManager = settings.Get<FallManager>();
        level.ImageLibrary = settings.Get<ImageLibrary>();
        level.ParticleLibrary = settings.Get<ParticleLibrary>();
    }
}
