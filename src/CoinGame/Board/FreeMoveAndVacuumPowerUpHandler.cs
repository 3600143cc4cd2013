namespace CoinGame;

/// <summary>Arms Vacuum and Hand, and routes the press that picks their target. It sits on the template's root.</summary>
public sealed class FreeMoveAndVacuumPowerUpHandler : Component
{
    private ShowcaseParent? _showcaseParent;

    /// <summary>A press has been taken for the armed power-up.</summary>
    private bool _isClicked;

    public static FreeMoveAndVacuumPowerUpHandler? Instance => Singleton.Find<FreeMoveAndVacuumPowerUpHandler>();

    public void EnableVacuumPowerUp() => Arm(PowerUpType.Vacuum);

    public void EnableHandPowerUp()
    {
        Arm(PowerUpType.Hand);

        // With the cells out of the way, the first press can only hit a coin.
        EnableDisableGridCollider(false);
    }

    public void DisableVacuumPowerUp()
    {
        Disarm();
        UiManager.Instance?.vacuumInfoPanel.IsActive = false;
    }

    public void DisableHandPowerUp()
    {
        Disarm();
        EnableDisableGridCollider(true);
        UiManager.Instance?.handPowerInfoPanel.IsActive = false;
    }

    public void EnableDisableGridCollider(bool status)
    {
        if (!status)
            _isClicked = false;
        foreach (var cell in AllBelow<GridChildrenAreSelectable>())
            cell.Get<Collider>()?.Enabled = status;
    }

    /// <summary>Puts down whatever is lifted, so that a run picked for one kind of move is not used for another.</summary>
    public void DropSelection()
    {
        foreach (var cell in AllBelow<GridChildrenAreSelectable>())
            cell.DeLevitateChildren();
    }

    protected override void OnCreated() => Singleton.Register(this);

    protected override void OnFirstFrame() => _showcaseParent = Require<ShowcaseParent>();

    protected override void OnFrame()
    {
        if (_isClicked || !Pointer.WasPressed() || Pointer.IsOverUi)
            return;
        if (GameManager.Instance?.powerUpType is not ((PowerUpType.Hand or PowerUpType.Vacuum) and var armed))
            return;
        if (Camera.Main is not { } camera || !Physics.Raycast(camera.ScreenRay(Pointer.Position), out var hit))
            return;

        Log.Info($"Hit Object: {hit.Collider.Name}");
        if (armed == PowerUpType.Hand)
            PickRun(hit.Collider);
        else
            VacuumStack(hit.Collider);
    }

    private void Arm(PowerUpType powerUp)
    {
        GameManager.Instance?.powerUpType = powerUp;
        DropSelection();
    }

    private void Disarm()
    {
        GameManager.Instance?.powerUpType = PowerUpType.None;
        _isClicked = false;
    }

    private void PickRun(Collider pressed)
    {
        if (pressed.Get<SelectableAfterPlaced>() is not { } coin || _showcaseParent!.IsSelectableLevitating())
            return;

        _isClicked = true;
        EnableDisableGridCollider(true);
        coin.SelectCoinsForFreeMovePowerUp();
    }

    private void VacuumStack(Collider pressed)
    {
        var cell = pressed.Has<SelectableAfterPlaced>() ? pressed.FindAbove<CheckNeighbours>() : pressed.Get<CheckNeighbours>();
        if (cell is not { HoldsPieces: true })
            return;

        _isClicked = true;
        cell.PlayHammerPowerUp();
    }
}
