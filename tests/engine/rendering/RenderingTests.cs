/*
 * Checks camera projection, draw list order, mesh parts and particle counts inside a running
 * playthrough. xUnit builds a new instance for each test case, so the play field starts a scene
 * with one camera before the test body, and Dispose ends it afterwards. The tests add objects from
 * code, then read results at once or step frames through play first.
 */
namespace Tessar.Tests.Engine;

public sealed class RenderingTests : IDisposable
{
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();

    private readonly Playthrough play = Playthrough.Of(scene => scene.Root("Camera").With(new Camera { Far = 100f }));

    private static Camera Camera => Camera.Main!;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PixelsRaysAndTheProjectionAgree(bool orthographic)
    {
        Camera.Orthographic = orthographic;
        Camera.Viewport = new Rect(0.5f, 0f, 0.5f, 1f);
        Camera.Transform.SetPose(new Vector3(3f, 4f, 5f), Rot.Euler(20f, 70f, 0f));
        var pixel = new Vector2(800f, 540f);

        Vector3 point = Camera.ScreenRay(pixel).PointAt(12f);
        Vector4 clip = Vector4.Transform(point, Camera.View * Camera.Projection);

        Assert.InRange(Vector2.Distance(pixel, Camera.WorldToScreen(point).XY()), 0f, 0.01f);
        // On a screen of 1280 by 720 the right half starts at 640, so 800 lies a quarter across
        // it: 2 * 0.25 - 1 = -0.5. Height counts upwards: 540 / 720 = 0.75, which gives 0.5.
        Assert.InRange(Vector2.Distance(new Vector2(-0.5f, 0.5f), clip.AsVector2() / clip.W), 0f, 0.001f);
    }

    [Fact]
    public void TheDrawListCullsAndPutsSolidsFrontFirstAndGlassBackFirst()
    {
        Place(20f, Materials.Matte);
        Place(10f, Materials.Matte);
        Place(5f, Materials.ClearGlass);
        // A material of its own keeps the tint off the shared Matte; the alpha of 0.5 moves this
        // cube among the glass.
        Place(30f, Materials.Matte).OwnMaterial().Tint = Color.White.WithAlpha(0.5f);
        // The cubes from here on are each left out for one reason: behind the camera, past its far
        // distance of 100, past their own draw distance, disabled, or on a masked layer.
        Place(-10f, Materials.Matte);
        Place(110f, Materials.Matte);
        Place(50f, Materials.Matte).DrawDistance = 40f;
        Place(15f, Materials.Matte).Enabled = false;
        Place(16f, Materials.Matte).SceneObject.Layer = Layer.Terrain;
        Camera.Mask = ~LayerMask.Of("Terrain");

        var list = new DrawList();
        list.GatherPicture(Camera);

        Assert.Equal([10f, 20f, 30f, 5f], Enumerable.Range(0, list.Count).Select(i => list[i].World.Translation.Z));
    }

    [Fact]
    public void ALargeMeshIsCutIntoPartsOfOneSurfaceAndLosesNoTriangle()
    {
        var street = new MeshBuilder();
        for (int i = 0; i < 600; i++)
        {
            street.Paint(Color.White, i % 2 == 0 ? Surface.Brick : Surface.Glass).Box(Vec.Right * i, Vector3.One);
        }
        Mesh mesh = street.Build();

        // Sorted, the two lists compare as multisets: parts may reorder indices but not drop or
        // repeat one.
        Assert.Equal(mesh.Indices.Order(), mesh.Layout.Indices.Order());
        // Two surfaces alone would need only two parts, so a third shows that one surface is split
        // as well.
        Assert.True(mesh.Layout.Parts.Length > 2);
        foreach (MeshPart part in mesh.Layout.Parts)
        {
            IEnumerable<Vertex> corners = mesh
                .Layout.Indices.Skip(part.Start)
                .Take(part.Count)
                .Select(i => mesh.Vertices[i]);
            Assert.All(
                corners,
                corner => Assert.True(corner.Surface == part.Surface && part.Bounds.Contains(corner.Position))
            );
        }
    }

    [Fact]
    public void ABurstIgnoresScaleAndStaysBehindWhenItsEmitterMoves()
    {
        var style = new ParticleStyle
        {
            Radius = 2f,
            Size = 0.01f,
            Lifetime = 0.5f,
        };
        BurstEmitter emitter = new SceneObject("Muzzle").Scaled(0f).Add(new BurstEmitter { Style = style });

        emitter.Emit(50);
        emitter.Transform.Position = Vec.Up * 100f;
        play.Frames(2);

        // Radius 2 spreads the burst over about 4 units at most; a scale of 0, if it counted,
        // would shrink this to almost nothing.
        Assert.InRange(emitter.Bounds.Size.X, 2f, 4.1f);
        Assert.InRange(emitter.Bounds.Center.Y, -2f, 2f);
        play.Until(() => emitter.ParticleCount == 0, seconds: 0.6f);
    }

    [Fact]
    public void ASystemBurstsStreamsForItsDurationAndPlaysThoseBelowIt()
    {
        ParticleSystem blast = new SceneObject("Blast").Add(new ParticleSystem { PlayOnEnable = false });
        ParticleSystem smoke = blast
            .SceneObject.AddChild("Smoke")
            .Add(
                new ParticleSystem
                {
                    PlayOnEnable = false,
                    Burst = 10,
                    Rate = 20f,
                    Style = new ParticleStyle { Lifetime = 3f },
                }
            );

        blast.Play();
        play.Seconds(2f);

        // A burst of 10 plus 20 a second for one second makes 30, and a lifetime of 3 seconds
        // keeps them alive at the 2-second mark.
        Assert.InRange(smoke.ParticleCount, 29, 31);
        Assert.False(smoke.IsPlaying);
    }

    private static MeshRenderer Place(float distance, Material material) =>
        new SceneObject("Cube").At(0f, 0f, distance).Add(new MeshRenderer { Mesh = Cube, Material = material });
}
