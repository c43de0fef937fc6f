namespace Dwellmend.Tests;

public sealed class ToolPreviewTests
{
    /// <summary>
    /// Each skin's fixed pose on the spot, through the model's inner transform, shows it centred on the turntable and as large
    /// as the preview takes, whatever the model's own size and pivot. A pose that squashes one axis may leave it a little smaller.
    /// </summary>
    [Fact]
    public void EverySkinStandsCentredOnTheSpotAtTheSizeOfThePreview() => Isolated.Run(() =>
    {
        var turntable = Scene.Add(new SceneObject("Turntable")).Placed(new(4, -300, 2));
        Assert.All(Enum.GetValues<SkinTypes>().Where(skin => skin != SkinTypes.None), skin =>
        {
            var data = new SkinData { Type = skin, ActiveStatus = ButtonStatus.Unlocked, ToolData = ToolSkins.Of(skin) };
            var model = RotatingSpotController.Stand(data, turntable.Transform, ToolPreviews.Layer)!;
            var box = Bounds.Empty;
            foreach (var part in model.GetAllInChildren<MeshRenderer>())
                box = part.Mesh!.Positions.Aggregate(box, (all, point) => all.Including(part.Transform.TransformPoint(point)));

            Assert.InRange(Vector3.Distance(box.Center, turntable.Transform.Position), 0, 0.01f);
            Assert.InRange(MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z)), ToolSkin.PreviewSize * 0.9f, ToolSkin.PreviewSize * 1.001f);
            Assert.Equal(ToolPreviews.Layer, model.GetInChildren<MeshRenderer>()!.SceneObject.Layer);
            model.DestroyNow();
        });
    });
}
