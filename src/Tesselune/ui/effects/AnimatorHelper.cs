/*
 * Guards calls on an animator that may be null or inactive, so that callers need no check of their
 * own. Running lets it through only when active and enabled, and serves triggers and the plain
 * parameter calls. InScene asks only for a node active in the hierarchy, and serves Play and the
 * guarded integer write.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tesselune.UI;

/// <summary>Calls into an animator that do nothing when it is missing or not running.</summary>
public static class AnimatorHelper
{
    public static void SetTrigger(Animator? animator, string name) => Running(animator)?.SetTrigger(name);

    public static void SetParameter(Animator? animator, string name, float value) => Running(animator)?.SetParameter(name, value);

    public static void SetParameter(Animator? animator, string name, bool value) => SetParameter(animator, name, value ? 1 : 0);

    /// <summary>
    /// A missing or idle animator reads as 0, which GetBool turns into false.
    /// </summary>
    public static float GetFloat(Animator? animator, string name) => Running(animator)?.GetParameter(name) ?? 0;

    /// <summary>
    /// The cast drops the fraction, so 2.9 reads as 2.
    /// </summary>
    public static int GetInteger(Animator? animator, string name) => (int)GetFloat(animator, name);

    public static bool GetBool(Animator? animator, string name) => GetFloat(animator, name) != 0;

    public static bool IsPlaying(Animator? animator, string name) => Running(animator)?.CurrentState == name;

    public static void Play(Animator? animator, string name) => InScene(animator)?.Play(name);

    public static bool IsParameterExit([NotNullWhen(true)] Animator? animator, string name) => animator?.HasParameter(name) ?? false;

    public static bool IsStateExit([NotNullWhen(true)] Animator? animator, string stateName) => animator?.HasState(stateName) ?? false;

    public static void SetIntegerIfExitParameter(Animator? animator, string name, int value)
    {
        // InScene returns this same animator or null, so a true result proves it is not null and
        // allows the ! below.
        if (IsParameterExit(InScene(animator), name))
            animator!.SetParameter(name, value);
    }

    public static void PlayIfExitState(Animator? animator, string stateName)
    {
        if (IsStateExit(animator, stateName))
            Play(animator, stateName);
    }

    private static Animator? Running(Animator? animator) => animator is { IsActiveAndEnabled: true } ? animator : null;

    private static Animator? InScene(Animator? animator) => animator is { Node.ActiveInHierarchy: true } ? animator : null;
}
