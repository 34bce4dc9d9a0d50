/*
 * Makes two kinds of gallery template. The nine scene methods hand their number to Scene, which
 * puts a toy car and a camera in front of that backdrop. Finishes lays every look over the same
 * painted panel and passes the panels to Grid and Sheet, the layout helpers shared with the part
 * sheets of this class.
 */
namespace SecondGear.Playtest;

// The backdrops of the car pictures, each with a stand-in car, seen as a car picture sees them; and the finishes on panels.
static partial class PartPreviews
{
    /// <summary>
    /// The number in the path and the one passed to Scene are matched by hand, here and in the
    /// methods below.
    /// </summary>
    [Template("Gallery/Scenery/Scene_photo_001")]
    static Node Scene1() => Scene(1);

    [Template("Gallery/Scenery/Scene_photo_002")]
    static Node Scene2() => Scene(2);

    [Template("Gallery/Scenery/Scene_photo_003")]
    static Node Scene3() => Scene(3);

    [Template("Gallery/Scenery/Scene_photo_004")]
    static Node Scene4() => Scene(4);

    [Template("Gallery/Scenery/Scene_photo_005")]
    static Node Scene5() => Scene(5);

    [Template("Gallery/Scenery/Scene_photo_006")]
    static Node Scene6() => Scene(6);

    [Template("Gallery/Scenery/Scene_photo_007")]
    static Node Scene7() => Scene(7);

    [Template("Gallery/Scenery/Scene_photo_008")]
    static Node Scene8() => Scene(8);

    [Template("Gallery/Scenery/Scene_photo_009")]
    static Node Scene9() => Scene(9);

    /// <summary>
    /// The car and camera stay the same for each index, so the pictures differ only in their
    /// backdrop and node name.
    /// </summary>
    static Node Scene(int index)
    {
        var car = new Node("Car").With(new MeshRenderer(TownCorner.ToyCar(Palette.Red).ToMesh("stand-in car"), Material.Plain)).Turned(0, -35, 0);
        var camera = new Node("Camera").At(3.4f, 1.9f, -4.6f).With(new Camera { Depth = 5, FieldOfView = 55, Background = Color.Hex(0x9CC9F2), Near = .1f });
        camera.Face(new(0, .7f, 0));
        return new Node($"Scene {index}").With(CarScenery.Backdrop(index)!, car, camera);
    }

    /// <summary>Each finish over a glossy painted panel: the covers whole, the stamps in the middle of theirs.</summary>
    [Template("Gallery/Parts/Finishes")]
    static Node Finishes()
    {
        var looks = new List<Material>();
        // Finishes are numbered from 1, so the loops include the count itself. The order of adding
        // is the order on the sheet, from the top left.
        for (int i = 1; i <= CarFinishes.Dirts; i++) looks.Add(CarFinishes.Dirt(i)!);
        looks.Add(CarFinishes.Foam(1)!);
        for (int i = 1; i <= CarFinishes.Rusts; i++) looks.Add(CarFinishes.Rust(i)!);
        for (int i = 1; i <= CarFinishes.Scratches; i++) looks.Add(CarFinishes.Scratch(i)!);
        looks.Add(CarFinishes.PaintLayer());
        var paint = new Material { Name = "panel paint", Color = Color.Hex(0xE0342E), GlossTexture = CarFinishes.Metal("tex_matte_body_02") };
        var panel = Shape.Box(new Vector3(.9f, .9f, .06f), new Vector3(.03f), .3f, 2).ToMesh("panel");
        // All panels share one mesh and one paint, and only the overlay differs. Panels .9 wide at
        // a step of .95 leave a gap of .05, and the pose returns each panel unturned.
        var grid = Grid(looks.Select(look => new Node(look.Name).With(new MeshRenderer(panel, paint) { Overlays = { look } })), 4, .95f, panel => panel);
        return Sheet("Finishes", grid, new(0, 2.5f, -8.2f), new(0, 2.4f, 0), 50);
    }
}
