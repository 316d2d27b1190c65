using Wardrobe.Entry;

namespace Wardrobe.Scenes.Preview;

/// <summary>
/// Runs after the screen has placed its objects. No fixed mesh suits every height, depth, plinth and thickness, so
/// each object gets one that has its true shape when drawn through the object's position and scale.
/// </summary>
sealed class PreviewFitter(WardrobeType type) : Component
{
    /// <summary>The wardrobe's lower left front corner in the world, in millimetres.</summary>
    static readonly Vector3 Corner = new Vector3(0, Placement.Floor, 0) * PreviewPanel.Unit;

    protected override void OnFrame()
    {
        var body = Body.Read();
        if (!Main.IsDoorCount(body.Doors))
        {
            return;
        }

        var objects = new PreviewObjects(Scene);
        var joinery = new Joinery(type, body, showsBack: type.HasCarcass && objects.BackWall.Active);
        FitBoards(objects, joinery, body.Doors);
        FitFillings(joinery, body.Doors);
        FitView(objects, joinery.Extent.Map(point => Corner + point), body.Doors);
    }

    static float X(Model model) => model.Position.X * PreviewPanel.Unit.X;

    /// <summary>An object scaled to nothing can show nothing, and gets no mesh.</summary>
    static void Fit(Model model, IEnumerable<Solid> solids)
    {
        Vector3 ToMesh(Vector3 point) => model.ToLocal((Corner + point) / PreviewPanel.Unit);

        var drawable = model.Scale is { X: > 0, Y: > 0 } ? solids.Where(solid => solid.Box.HasVolume) : [];
        model.Mesh = [.. drawable.Select(solid => solid with { Box = solid.Box.Map(ToMesh) })];
    }

    void FitBoards(PreviewObjects objects, Joinery joinery, int doors)
    {
        Fit(objects.FreeSide1, joinery.LeftSide(X(objects.FreeSide1)));
        Fit(objects.FreeSide2, joinery.RightSide(X(objects.FreeSide2)));
        foreach (var section in Sections.UpTo(doors - 1))
        {
            var partition = objects.InternalSide(section);
            Fit(partition, joinery.Partition(section, X(partition)));
        }

        if (type.HasCarcass)
        {
            Fit(objects.Base, joinery.Socle());
            Fit(objects.Bottom, joinery.Bottom());
            Fit(objects.Roof, joinery.Top());
            Fit(objects.BackWall, joinery.Back());
        }
    }

    void FitFillings(Joinery joinery, int doors)
    {
        foreach (var section in Sections.UpTo(doors))
        {
            foreach (var filling in SectionFilling.Modelled)
            {
                if (Scene.Find<Model>(filling.ModelName(section)) is { Active: true } model)
                {
                    var width = model.Scale.X * (float)Placement.FillingWidthPerScale;
                    Fit(model, joinery.Filling(filling, section, X(model), X(model) + width));
                }
            }
        }
    }

    void FitView(PreviewObjects objects, Box subject, int doors)
    {
        Scene.Get<Viewport>(PreviewPanel.Name).Subject = subject;

        // The presets count from a mount that keeps to the wardrobe: a little to its right, near its top, and further
        // back the larger it is. Thus the camera is always in front of all of it.
        var reach = Math.Max(subject.Size.X, Math.Max(subject.Size.Y, subject.Size.Z));
        var mount = new Vector3(subject.Center.X + 0.15f * reach, subject.Min.Y + 0.9f * subject.Size.Y, -reach);
        Scene.Get<Model>(PreviewPanel.CameraMount).Position = mount / PreviewPanel.Unit;

        float[] edges =
        [
            X(objects.FreeSide1),
            .. Sections.UpTo(doors - 1).Select(section => X(objects.InternalSide(section))),
            X(objects.FreeSide2),
        ];
        foreach (var section in Sections.UpTo(doors))
        {
            var middle = Math.Clamp((edges[section - 1] + edges[section]) / 2, subject.Min.X, subject.Max.X);
            Scene.Get<Pin>(PreviewPanel.PinName(section)).Anchor = subject.Min with { X = middle };
        }
    }
}
