using Morvelle.Feedback;
using Morvelle.Templates;

namespace Morvelle.Board;

/// <summary>Decides what a press on a stack means: lift, put back, move, or the same with the Hand.</summary>
internal static class StackPress
{
    public static void OnCell(GridChildrenAreSelectable stack)
    {
        if (ShellThatListens is not { } shell)
            return;

        Acknowledge(shell, "pickUpItems");
        if (RootAtRest(stack) is not { } root || root.IsAnyStackRotating())
            return;

        if (shell.ArmedPowerUp == PowerUpType.Hand)
            UseHand(shell, root, stack);
        else
            LiftOrMove(root, stack);
    }

    public static void OnPiece(GridChildrenAreSelectable stack)
    {
        if (ShellThatListens is not { } shell)
            return;

        Log.Info("clickedOn");
        Acknowledge(shell, "pickUpItems");
        if (RootAtRest(stack) is not { } root)
            return;

        if (shell.ArmedPowerUp == PowerUpType.Hand)
        {
            if (UseHand(shell, root, stack))
                Acknowledge(shell, "powerUpDrop");
        }
        else if (LiftOrMove(root, stack))
        {
            Acknowledge(shell, "placeOrDrop");
        }
    }

    private static IShell? ShellThatListens =>
        Shell.Current is { State: GameState.Gameplay, ArmedPowerUp: PowerUpType.None or PowerUpType.Hand } shell ? shell : null;

    private static void Acknowledge(IShell shell, string sound)
    {
        shell.PlaySoundEffect(sound);
        shell.MediumVibration();
    }

    /// <summary>The stack's template root, unless a deal, a jump or the stack's own removal is running.</summary>
    private static ShowcaseParent? RootAtRest(GridChildrenAreSelectable stack) =>
        stack.FindAbove<ShowcaseParent>() is { } root
        && root.FindBelow<DealStackButton>() is not { isDealing: true }
        && stack.Get<CheckNeighbours>() is not { isMatching: true }
        && !root.IsAnyStackJumping()
            ? root
            : null;

    /// <returns>Whether there was a selection to put back or to move.</returns>
    private static bool LiftOrMove(ShowcaseParent root, GridChildrenAreSelectable stack)
    {
        var hasSelection = root.IsSelectableLevitating();
        if (!hasSelection || stack.IsLevitating())
            stack.LevitateChildren();
        else
            stack.TryToJump();
        return hasSelection;
    }

    /// <returns>Whether the Hand's pieces were put back or moved.</returns>
    private static bool UseHand(IShell shell, ShowcaseParent root, GridChildrenAreSelectable stack)
    {
        if (stack.IsLevitating())
        {
            stack.DeLevitateChildren();
            return true;
        }

        if (!root.IsSelectableLevitating() || Stacks.IsBlocked(stack.Transform))
            return false;
        if (!stack.CanGetMoreStack(areThereLockedSlots: false))
        {
            stack.RefuseFreeMove();
            return false;
        }

        stack.TryToJumpForFreeMove();
        shell.SpendPowerUp(PowerUpType.Hand);

        // The pieces already belong to this stack while they fly, so a quit now keeps the move that was paid for.
        shell.SaveData();
        return true;
    }
}
