/*
 * Draws a poster of a rig, with a strip of moments for each wanted animation and a strip of one
 * pose for each wanted skin. Draw lists the poses, has Measure find the area each strip needs, and
 * then has Show build the same poses again for the poster. The list of strips is completed before
 * the first one is added, because objects made for the poster would count in later measurements.
 */
namespace Pelko.Tools.Verbs;

sealed class SheetVerb : PictureVerb
{
    readonly Func<string> m_only;
    readonly Func<string> m_skin;
    readonly Func<int> m_frames;
    readonly Func<float> m_pixelsPerUnit;

    public SheetVerb() : base("sheet", "Draws a rig's animations and skins", "RIG", "The rig's name")
    {
        m_only = Option("--only", "Only animations and skins with one of these in their name, such as run,jump", "");
        m_skin = Option("--skin", "The skin to show the animations in", "");
        m_frames = Option("--frames", "Pictures of each animation", 6);
        m_pixelsPerUnit = ZoomOption(1.25f);
    }

    protected override Picture Draw(string subject, HeadlessGame game)
    {
        var asset = Require<RigData>(subject);
        var animations = asset.Animations.Where(animation => IsWanted(animation.Name)).Select(Frames);
        // The entry put in front of the skins shows the rig "as drawn"; it passes through the same
        // filter as they do.
        var skins = asset.Skins.Select(skin => skin.Name).Prepend("").Where(IsWanted)
            .Select(skin => new Pose[] { new(skin == "" ? "as drawn" : $"skin {skin}", skin) });

        // Each strip is measured while the world is still empty.
        var strips = animations.Concat(skins).Select(poses => (Poses: poses, Area: Measure(asset, poses))).ToList();
        if (strips.Count == 0)
            throw new ToolException($"No animation or skin of \"{subject}\" has \"{m_only()}\" in its name.");
        var poster = new Poster(m_pixelsPerUnit());
        foreach (var (poses, area) in strips)
            poster.AddStrip([.. poses.Select(pose => (Show(asset, pose), pose.Label))], area);
        return poster.Draw();
    }

    static SceneObject Show(RigData asset, Pose pose)
    {
        var rig = SceneObject.Create(pose.Label).Add(new Rig { Asset = asset, Skin = pose.Skin });
        // Poses that show a skin have no animation, so their rig is not held at a time.
        if (pose.Animation is not null)
            rig.Hold(pose.Animation, pose.Time);
        return rig.Owner;
    }

    /// <summary>
    /// All poses of a strip are shown together, so that one area fits each of them. They are
    /// switched off afterwards to keep them out of the next strip's area.
    /// </summary>
    static Bounds Measure(RigData asset, Pose[] poses)
    {
        var shown = poses.Select(pose => Show(asset, pose)).ToList();
        var area = WorldPicture.Covered();
        shown.ForEach(each => each.SetActive(false));
        return area;
    }

    /// <summary>
    /// One matching part is enough, and case counts: "run,jump" keeps "run_fast" but not "Run".
    /// </summary>
    bool IsWanted(string name) => m_only().Split(',').Any(name.Contains);

    /// <summary>
    /// Spreads the pictures evenly from start to end: 6 frames of a 1 s animation fall at 0, 0.2,
    /// 0.4, 0.6, 0.8 and 1. There is at least one gap, which avoids a division by zero and means
    /// that both start and end are drawn.
    /// </summary>
    Pose[] Frames(RigAnimation animation)
    {
        var gaps = Math.Max(1, m_frames() - 1);
        return
        [
            .. Enumerable.Range(0, gaps + 1).Select(frame => animation.Length * frame / gaps)
                .Select(time => new Pose(time == 0 ? animation.Name : $"{time:0.00}", m_skin(), animation.Name, time)),
        ];
    }

    sealed record Pose(string Label, string Skin, string? Animation = null, float Time = 0);
}
