namespace Sprillholm;

public static partial class DravikHelp
{
    extension(Animator animator)
    {
        /// <summary>False once the state has run through, even if it loops or holds.</summary>
        public bool isPlayingAnimation(string state) => animator.State == state && animator.Progress < 1;

        /// <summary>Plays the current state from its start.</summary>
        public void PlayNormal(float speed = 1) => animator.SetSpeed(speed).Play(animator.State, restart: true);

        /// <summary>Plays the current state from its end to its start.</summary>
        public void PlayBackwards(float speed = 1) =>
            animator.SetSpeed(-speed).Play(animator.State, restart: true, progress: 1);

        public Animator SetSpeed(float speed)
        {
            animator.Speed = speed;
            return animator;
        }
    }

    /// <summary>The local position of the content at which one of its children lies on the view's origin.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollView view, ScenePart child)
    {
        Layouts.RunNow();
        return view.Content.LocalPosition - view.Object.WorldToLocal(child.Object.Position);
    }

    /// <summary>A wait that the player can cut short with any key, click or touch.</summary>
    public static IEnumerable<Wait> NewWaitForSeconds(float seconds)
    {
        var elapsed = 0f;
        do yield return Wait.NextFrame;
        while (!Input.AnythingHeld && (elapsed += Frame.Delta) < seconds);
    }
}
