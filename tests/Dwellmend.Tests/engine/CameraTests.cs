/*
 * Checks the camera's projection in both directions and the blending between virtual cameras. The
 * first test turns a point into a pixel and back into a ray; the second steps frames while virtual
 * cameras come and go, and follows where the brain takes the main camera.
 */
namespace Dwellmend.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.02f)]
    [InlineData(1f)]
    public void TheRayThroughAPointsPixelMeetsThePointInAnyBlendOfProjections(float perspective) => Isolated.Run(() =>
    {
        var camera = Scene.Add(new SceneObject("Camera")).Add(new Camera { Orthographic = true });
        (camera.Transform.Position, camera.Transform.Rotation) = (new(-10, 12, -10), Rotations.Euler(30, 45, 0));
        var orthographic = camera.ProjectionMatrix;
        camera.Orthographic = false;
        // Reads the perspective matrix before overwriting it: 0 leaves the orthographic one, 1 the
        // perspective one, and 0.02 a mixture that is neither.
        camera.ProjectionMatrix = Matrix4x4.Lerp(orthographic, camera.ProjectionMatrix, perspective);

        var point = camera.Transform.TransformPoint(new(2, 3, 20));
        var pixel = camera.WorldToScreenPoint(point);
        // The point must lie off the centre, since a ray along the axis would look right even if
        // its slope were worked out wrongly.
        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y > Screen.Height / 2);
        var ray = camera.ScreenPointToRay(pixel.XY());
        Assert.Equal(0, Vector3.Distance(point, ray.PointAt(Vector3.Distance(ray.Origin, point))), 0.01);
    });

    [Fact]
    public void TheBrainGlidesToTheCameraInChargeAndTurnsBackWithoutAJump() => Isolated.Run(() =>
    {
        var room = Place(new VirtualCamera { OrthographicSize = 10 }, x: 10);
        var main = Place(new Camera(), x: 0);
        main.SceneObject.Add(new CameraBrain { DefaultBlendTime = 1 });
        Frames.Step();
        Assert.Equal(10, main.Transform.Position.X);

        var closeUp = Place(new VirtualCamera { OrthographicSize = 20 }, x: 30);
        Place(new VirtualCamera { Priority = -1 }, x: -100);
        // Half of a one-second blend: x goes from 10 towards 30 and stands at 20, the size from 10
        // towards 20 and stands at 15. The camera at -100 has the lower priority and must not
        // pull.
        Frames.Pass(0.5);
        Assert.Equal(20, main.Transform.Position.X, 0.1);
        Assert.Equal(15, main.OrthographicSize, 0.1);

        // Switched off halfway, so the way back has to begin near 20 and not at 30.
        closeUp.Enabled = false;
        Frames.Step();
        Assert.Equal(20, main.Transform.Position.X, 0.1);
        Frames.Pass(1.1);
        Assert.Equal(room.Transform.Position, main.Transform.Position);

        static T Place<T>(T component, float x) where T : Component =>
            Scene.Add(new SceneObject("Stand") { Transform = { Position = new(x, 0, 0) } }).Add(component);
    });
}
