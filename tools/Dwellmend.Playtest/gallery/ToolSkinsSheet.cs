namespace Dwellmend.Playtest;

/// <summary>Every tool skin that has a model, from the side and from above as it is seen at work.</summary>
sealed class ToolSkinsSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        studio.Columns = 6;
        foreach (var skin in JobSkinMapModel.JobSkinMapper.Values.SelectMany(skins => skins))
        {
            if (ToolSkins.Of(skin)?.SkinTemplate is not { } template)
                continue;
            foreach (var (view, pitch) in new[] { ("side", 24f), ("above", 62f) })
            {
                var root = template.Build();
                // Only the model: the effects' shadows and particles belong to the ground under it.
                root.Children.FirstOrDefault(child => child.Name == "Effects")?.DestroyNow();
                studio.Add($"{skin} {view}", studio.Portrait(root, size: 300, yaw: 30, pitch: pitch));
            }
        }
    }
}
