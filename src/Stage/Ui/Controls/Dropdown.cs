namespace Stage;

/// <summary>Picks one of several texts from a list that opens over the rest of its canvas.</summary>
public sealed class Dropdown : Control
{
    private const float Padding = 6;

    private SceneObject? openList;

    public Dropdown() => Bounce = 0.4f;

    public List<string> Options { get; set; } = [];

    /// <summary>Shows the chosen option. The list's rows are copies of it.</summary>
    public Label? Caption { get; set; }

    public Sprite ListSprite { get; set; } = Sprite.Solid;

    /// <summary>Lies behind the chosen row.</summary>
    public Sprite? ChosenSprite { get; set; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => Math.Clamp(field, 0, Math.Max(Options.Count - 1, 0));
        set
        {
            var before = Value;
            field = value;
            ShowChoice();
            if (IsRunning && Value != before)
                OnChanged.Raise();
        }
    }

    /// <summary>Raised when the player or code changes a running drop-down's choice.</summary>
    public SceneEvent OnChanged { get; } = new();

    /// <summary>One button for each option while the list is open; otherwise none.</summary>
    public IEnumerable<Button> Rows => openList?.Transform.LastChild?.AllBelow<Button>() ?? Enumerable.Empty<Button>();

    protected override void OnEnabled() => ShowChoice();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private protected override void OnClicked()
    {
        if (FindAbove<Canvas>() is not { } canvas)
            return;

        // A press anywhere beside the list only closes it.
        openList = canvas.Owner.AddChild($"{Name} List");
        openList.Add(new Image { Size = canvas.Size * 3 });
        openList.Add(new Button { Bounce = 0 }).OnClick.Bind(this, static d => d.Close());
        AddList(openList, canvas);
    }

    private void AddList(SceneObject parent, Canvas canvas)
    {
        var own = Require<Image>().Size;
        var row = new Vector2(own.X - 2 * Padding, Math.Min(own.Y, (canvas.Size.Y - 4 * Padding) / Options.Count));
        var size = new Vector2(own.X, row.Y * Options.Count + 2 * Padding);
        var list = parent.AddChild("List", PlaceFor(size, own.Y, canvas));
        list.Add(new Image { Sprite = ListSprite, Size = size, BlocksPointer = true });

        for (var i = 0; i < Options.Count; i++)
        {
            var item = list.AddChild(Options[i], new(0, size.Y / 2 - Padding - (i + 0.5f) * row.Y, 0));
            item.Add(new Image { Sprite = i == Value ? ChosenSprite : null, Size = row });
            item.Add(new Button()).OnClick.Bind(this, i, static (d, index) => d.Choose(index));
            Caption?.Owner.Clone(item.Transform).Require<Label>().Text = Options[i];
        }
    }

    /// <summary>Right below the drop-down, or as near to that as the screen allows.</summary>
    private Vector3 PlaceFor(Vector2 size, float ownHeight, Canvas canvas)
    {
        var below = canvas.ToLocal(Transform.Position.AsVector2()) - new Vector2(0, (ownHeight + size.Y) / 2);
        var slack = Vector2.Max((canvas.Size - size) / 2 - new Vector2(Padding), Vector2.Zero);
        var middle = canvas.ToLocal(Owner.World.Canvases.FreeArea.Center);
        return new Vector3(Vector2.Clamp(below, middle - slack, middle + slack), 0);
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void Close()
    {
        openList.IfAlive?.Destroy();
        openList = null;
    }

    private void ShowChoice() => Caption?.Text = Options.Count > 0 ? Options[Value] : "";
}
