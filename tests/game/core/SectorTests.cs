/*
 * Checks the sector grid that SectorManager keeps around the main camera. Sector numbers run 0 to
 * 99: the units digit rises eastward and the tens digit along the other axis. The camera starts in
 * sector 55, and the tests look up neighbourhoods, move the camera to trigger the listeners, and
 * probe the outer border.
 */
namespace Tessar.Tests.Game;

public sealed class SectorTests : IDisposable
{
    private readonly Playthrough play = Playthrough.Of(scene =>
    {
        CoreServices.Place(scene);
        scene.Root("Camera").Tagged(Camera.MainTag).At(50f, 0f, 50f).Add<Camera>();
    });

    private static SectorManager Sectors => SectorManager.Instance;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(55, new[] { 44, 54, 64, 45, 65, 46, 56, 66, 55 })]
    [InlineData(0, new[] { 10, 1, 11, 0 })]
    [InlineData(9, new[] { 8, 18, 19, 9 })]
    [InlineData(100, new int[0])]
    public void ANeighbourhoodEndsWithItsCentre(int centre, int[] expected) =>
        Assert.Equal(expected, Sectors.GetAroundSectors(centre));

    [Theory]
    [InlineData(5f, new[] { 47, 57, 67 })]
    [InlineData(20f, new[] { 47, 57, 67, 48, 58, 68 })]
    public void AViewerGoingEastActivatesMoreTheFasterItIs(float speed, int[] expected)
    {
        (int[]? activated, int[]? deactivated) = (null, null);
        Sectors.AddOnActivateListener(sectors => activated = sectors);
        Sectors.AddOnDeactivateListener(sectors => deactivated = sectors);
        // Moves the camera after each frame by speed times frame time; at 5 units a second it
        // covers up to 75 units within the 15 second limit.
        play.FrameEnded += () => Camera.Main!.Transform.Translate(Vec.Right * speed * Clock.Delta);

        play.Until(() => activated is not null, seconds: 15f);

        Assert.Equal(expected, activated);
        // Going from 55 to 56 leaves the column 44, 54, 64 behind at either speed; only the
        // activated set grows.
        Assert.Equal([44, 54, 64], deactivated!);
    }

    [Fact]
    public void OnlyAPositionBeyondTheBorderIsReported()
    {
        Assert.Equal(-1, Sectors.GetSector(new Vector3(500f, 0f, 0f)));
        // The error is allowed only after the lookup at exactly 500, which must give -1 silently;
        // one unit further also gives -1 but is logged.
        play.Frames().ExpectError("Out of sector net");
        Assert.Equal(-1, Sectors.GetSector(new Vector3(501f, 0f, 0f)));
        Assert.True(play.HasLogged("Out of sector net"));
    }
}
