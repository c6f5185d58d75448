/*
 * Switches a character between pose groups and between its front and back views. Init calls
 * Initialize to find these objects by name in the finished tree, and SetPosse and SetOrientation
 * then only toggle and mirror what was found.
 */
namespace Quorvath.DressFramework;

public sealed partial class DressCharacter
{
    public enum Orientation
    {
        FrontRight = 10,
        BackRight = 20,
        FrontLeft = 30,
        BackLeft = 40,
    }

    /// <summary>
    /// The unmirrored scale. Mirroring multiplies this rather than the current scale, so repeated
    /// calls don't flip back and forth.
    /// </summary>
    Vector2 originalScale;

    public CharacterPoses Poses { get; } = new();

    public void SetPosse(CharacterPose pose)
    {
        // A pose without a group of its own hides all the groups.
        foreach (var group in Poses.Poses)
            group.SceneObjects.ForEach(part => part.Active = group.CharacterPose == pose);
    }

    /// <summary>Shows the front or the back view and, if asked to rotate, mirrors it to face the right way.</summary>
    public void SetOrientation(int orientation, bool rotate)
    {
        if (originalScale == Vector2.Zero)
            originalScale = Object.Scale;
        if (Poses is not { Front: { } front, Back: { } back })
        {
            Log.Error(
                $"The {(Poses.Front is null ? "Front Set" : "Back Set")} of {Object.Name} is not assigned. Assign it to avoid future bugs."
            );
            return;
        }
        var facing = (Orientation)orientation;
        // A value outside the enum hides both views and leaves the scale alone.
        front.Active = facing is Orientation.FrontRight or Orientation.FrontLeft;
        back.Active = facing is Orientation.BackRight or Orientation.BackLeft;
        // The front view is unmirrored facing right and the back view facing left, so a scale of
        // (2, 2) becomes (-2, 2) for FrontLeft or BackRight.
        if (rotate && Enum.IsDefined(facing))
            Object.Scale =
                originalScale * new Vector2(facing is Orientation.BackRight or Orientation.FrontLeft ? -1 : 1, 1);
    }

    protected override void OnCreated() => originalScale = Object.Scale;

    /// <summary>A character's two views and its pose groups.</summary>
    public sealed class CharacterPoses
    {
        public SceneObject? Front { get; private set; }
        public SceneObject? Back { get; private set; }
        public List<Pose> Poses { get; } = [];

        public void Initialize(SceneObject root)
        {
            // Clearing first keeps a second Initialize from doubling the groups.
            MatchNewDataWithOld();
            // Views must be direct children with exactly this name, whereas pose parts match by
            // prefix anywhere in the tree.
            Front = root.Children.FirstOrDefault(child => child.Name == "Front");
            Back = root.Children.FirstOrDefault(child => child.Name == "Back");
            foreach (var pose in Enumeration.GetMerbersOf<CharacterPose>().Except([CharacterPose.None]))
                Poses.Add(
                    new(pose, [.. root.Tree().Where(part => part.Name.StartsWith(pose.Name, StringComparison.Ordinal))])
                );
        }

        public Pose? GetPoseByCharacterPose(CharacterPose pose) => Poses.Find(group => group.CharacterPose == pose);

        public void MatchNewDataWithOld() => Poses.Clear();

        public sealed record Pose(CharacterPose CharacterPose, List<SceneObject> SceneObjects);
    }
}
