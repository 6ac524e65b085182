/*
 * Renders small scenes and checks single pixels, to prove that attack shapes, shadows, combined
 * meshes and the depth blur appear where they should. Each test builds objects on the empty stage,
 * calls Draw, which runs frames and stores a capture, and then reads colours from it with Seen.
 * Seen knows only the last capture, so each change needs another Draw before it is looked at.
 * After LookDown, the second coordinate given to Seen runs along the world's z axis.
 */
namespace Game.Tests.Foundation;

public sealed class RenderEffectTests : EmptyStage
{
    private Texture? picture;

    [Theory]
    [InlineData(DrawType.DrawSector, 0, 2, 0, 1)]
    [InlineData(DrawType.DrawCircle, 0, -2, 0, 1)]
    [InlineData(DrawType.DrawRectangle, 0.5f, 2, 0, 2)]
    [InlineData(DrawType.DrawRectangle2D, 0.5f, 0, 2, 0)]
    [InlineData(DrawType.DrawSectorSolid, 0.5f, 1, 1.2f, 1)]
    [InlineData(DrawType.DrawCircleSolid, -1, -1, 1.5f, 1.5f)]
    [InlineData(DrawType.DrawRectangleSolid, 0.3f, 2.8f, 0, -0.2f)]
    [InlineData(DrawType.DrawRectangleSolid2D, 2, 0.3f, 0.3f, 0)]
    public void Each_attack_shape_is_drawn_where_it_reaches(DrawType type, float inkX, float inkY, float blankX, float blankY)
    {
        // The 2D shapes face the camera as it stands; the others lie flat on the ground and need a
        // view from above.
        if (!type.ToString().EndsWith("2D", StringComparison.Ordinal))
            LookDown();
        var actor = At(0, 0);
        actor.Add(new DebugDistanceAngle { drawType = type, angle = 90, radius = 2, length = 3, width = 1, distance = 0.5f });

        Draw();

        // The point (-2.7, -4) is plain background. In the solid sector of 90 degrees, (0.5, 1) is
        // about 27 degrees off the middle line and so inside the 45 on that side, while (1.2, 1)
        // is about 50 degrees off and must stay blank although it is within the radius.
        Assert.True(Seen(inkX, inkY).R > Seen(-2.7f, -4).R + 0.1f);
        Assert.Equal(Seen(-2.7f, -4), Seen(blankX, blankY));
        // Several frames have been drawn by now, so a shape that added a child on each of them
        // would be caught here.
        Assert.InRange(actor.Children.Count, 0, 1);
    }

    [Fact]
    public void A_dragged_range_lies_around_its_object_in_a_colour_of_its_own()
    {
        LookDown();
        var shape = DrawTool.DrawRectangleSolidMiddle(At(1, 0, 1), Vector3.Zero, 2, 1, isDrag: true);
        Draw();
        Assert.Equal(("hhhh", -0.8f), (shape.Name, shape.Position.Y));
        // The shape is centred on (1, 1), 1 wide and 2 long, so it covers x from 0.5 to 1.5 and z
        // from 0 to 2. Both points are just inside opposite corners, and (1, 2.1) is just past the
        // end.
        Assert.All([Seen(0.6f, 0.1f), Seen(1.4f, 1.9f)], ink => Assert.True(ink.B > ink.R + 0.2f));
        Assert.Equal(Seen(-2, -4), Seen(1, 2.1f));
    }

    [Fact]
    public void A_shadow_falls_away_from_the_light_and_fades()
    {
        LookDown();
        Node("Ground").At(0, -1).Turned(90, 0, 0).Scaled(20).With<MeshView>(view => view.Mesh = Square()).Create();
        // At 45 degrees a point casts its shadow as far away as it is high. The body reaches from
        // about 0.1 to 1.1 in height, so the shadow covers about those distances, darker at 0.2
        // near the foot than at 0.9.
        Node("Directional Light").Turned(45, 0, 0).Create();
        Node("Hero", Part("body", Color.White).At(0, 0.6f).Set<MeshView>(view => view.Material = Materials.Find(Materials.ShadowCaster)))
            .With<CharacterShadow>().Create();

        Draw();

        Assert.InRange(Seen(0, 0.2f).R, 0.3f, 0.4f);
        Assert.InRange(Seen(0, 0.9f).R, 0.6f, 0.7f);
        Assert.All([Seen(0, 1.1f), Seen(0, -0.2f), Seen(0.6f, 0.5f)], ground => Assert.Equal(Color.White, ground));
    }

    [Fact]
    public void A_combined_character_looks_the_same_and_still_follows_its_bones()
    {
        Color red = new(1, 0, 0), blue = new(0, 0, 1);
        var hero = Node("Hero", Node("hip"), Node("hand"), Part("bare", null).At(0, -2), Part("coat", red), Part("glove", blue).At(1, 0))
            .At(-1, 1).Create();
        foreach (var (part, bone) in ((string, string)[])[("coat", "hip"), ("glove", "hand")])
        {
            var view = hero.Child<SkinnedMeshView>(part);
            (view.Bones, view.Mesh!.BoneOfVertex, view.Mesh.SubMeshCount) = ([hero.Child(bone)], [0, 0, 0, 0], 2);
        }

        var combine = hero.Add<SkinnedMeshCombine>();
        // Moved after combining, so only a mesh still bound to its bones follows. The glove goes
        // from (0, 1) to (0, 3), while the coat stays with the hip at (-1, 1).
        hero.Child("hand").LocalPosition = new(0, 2, 0);
        Draw();

        Assert.Equal([Color.White, red, blue], [Seen(-1, -1), Seen(-1, 1), Seen(0, 3)]);
        Assert.Equal((4, 2), (Assert.Single(Scene.All<SkinnedMeshView>()).Bones.Count, combine.subBonesNum));
    }

    [Fact]
    public void Plain_meshes_combine_where_they_stand()
    {
        var square = Node("square").With<MeshView>(view => view.Mesh = Square());
        var group = Node("group", square.At(1, 1)).At(-2, 0).Scaled(2).Create();

        CommonTool.MeshCombine(group);
        Draw();

        Assert.Same(group, Assert.Single(Scene.All<MeshView>()).Object);
        // The square's centre is at -2 + 2 × 1 = 0 and 0 + 2 × 1 = 2, with a half-width of 1, so
        // (0.9, 2.9) is just inside its corner. The group's own origin must stay empty, which
        // fails if the parent's transform is left out or applied twice.
        Assert.Equal((true, false), (Seen(0.9f, 2.9f) == Color.White, Seen(-2, 0) == Color.White));
    }

    [Fact]
    public void The_depth_blur_softens_only_what_is_beyond_the_focus()
    {
        Part("near", Color.White).At(-1, 0).Create();
        Part("far", Color.White).At(1, 0, 50).Create();
        var effect = Eye.Add(new DepthOfFiled { samplerScale = 4 });
        Draw();
        Assert.Equal(Seen(0, 4), Seen(-1, 0));

        effect.shader = Assets.Shader("depth_of_field");
        Draw();
        // The point 0.48 lies 0.02 inside the edge at 0.5, about 4 pixels. Blur mixes background
        // into it on the far square only; the middle of that square is too far from the edge to
        // change.
        Assert.InRange(Seen(-1, 0.48f).R, 0.97f, 1);
        Assert.InRange(Seen(1, 0.48f).R, 0.5f, 0.85f);
        Assert.InRange(Seen(1, 0).R, 0.97f, 1);

        // Switching the effect off must also stop the camera from recording depth, not just
        // sharpen the picture.
        effect.Enabled = false;
        Draw();
        Assert.Equal((Color.White, false), (Seen(1, 0.48f), Eye.Get<Camera>().RecordsDepth));
    }

    /// <summary>
    /// One unit wide and centred on its origin, so its edges are at 0.5 on each side, which the
    /// sampled points rely on. Each call gives a new mesh, so a test may change one without
    /// affecting another part.
    /// </summary>
    private static Mesh Square() => new()
    {
        Vertices = [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)],
        Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>A square whose texture is so large that two of them must shrink to be packed.</summary>
    private static Template Part(string name, Color? color) => Node(name).With<SkinnedMeshView>(view =>
    {
        (view.Mesh, view.Material) = (Square(), new() { MainTexture = color is null ? null : new(800, 800) });
        // The colour is read only when there is a texture, since the null check skips the
        // arguments too.
        view.Material.MainTexture?.Fill(0, 0, 800, 800, color!.Value);
    });

    private void Draw()
    {
        // Gives components frames in which to build and update what they draw before the capture
        // is taken. Seen then reads it at 192 pixels to a unit.
        Host.Step(3);
        picture = Host.Capture(Screen.Width);
    }

    /// <summary>The colour so many units from the middle of the picture.</summary>
    private Color Seen(float x, float y) => picture![Screen.Width / 2 + (int)(x * 192), Screen.Height / 2 + (int)(y * 192)];
}
