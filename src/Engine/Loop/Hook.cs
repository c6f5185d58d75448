/*
 * Names the component hooks; Hooks finds per-frame overrides as "On" plus the name.
 */
namespace Sprillholm.Engine;

enum Hook
{
    Created,
    Enabled,
    Started,
    Update,
    LateUpdate,
    FixedStep,
    Disabled,
    Destroyed,
    FocusChanged,
    PauseChanged,
    Quit,
}
