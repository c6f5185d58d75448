namespace Sprillholm.Engine;

/// <summary>What an object's components mean to the draw list, so that it can pass by objects that mean nothing.</summary>
[Flags]
enum DrawRoles : byte
{
    None = 0,

    /// <summary>A canvas, sorting group, fading group or greyed control: it changes how everything below is drawn.</summary>
    Shapes = 1,
    Draws = 2,
    Masks = 4,
}

static class DrawRolesOf
{
    public static DrawRoles Component(Component component) =>
        component switch
        {
            Canvas or SortingGroup or CanvasGroup => DrawRoles.Shapes,
            Control => DrawRoles.Shapes | DrawRoles.Draws,
            Drawable => DrawRoles.Draws,
            Mask => DrawRoles.Masks,
            _ => DrawRoles.None,
        };
}
