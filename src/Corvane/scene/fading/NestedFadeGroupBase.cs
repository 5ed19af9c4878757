namespace Corvane._2D;

/// <summary>Something with an opacity of its own, which is multiplied by that of the nearest enabled group at or above it.</summary>
public abstract class NestedFadeGroupBase : Behaviour
{
    [Stored] private float alpha = 1;
    [Stored] private bool exclude;
    private float? previousAlpha;
    private bool? previousExclude;

    /// <summary>True only while a group adds a bridge; the bridge's first recomputation takes it as its cue.</summary>
    public static bool QueuedOnComponentAdded { get; set; }

    /// <summary>The own opacity, from 0 to 1.</summary>
    public float AlphaSelf
    {
        get => alpha;
        set
        {
            alpha = value;
            RefreshAlpha();
        }
    }

    /// <summary>Whether the parent group's opacity is ignored.</summary>
    public bool Exclude
    {
        get => exclude;
        set
        {
            exclude = value;
            RefreshAlpha();
        }
    }

    /// <summary>The opacity that is applied.</summary>
    public float AlphaTotal { get; private set; } = 1;

    public NestedFadeGroup? ParentGroup { get; private set; }

    /// <summary>A further factor of <see cref="AlphaTotal"/>.</summary>
    public virtual float ExtraAlpha => 1;

    /// <summary>True while a new total is being handed on from here.</summary>
    internal bool IsApplying { get; private set; }

    /// <summary>Follows the nearest enabled group, on this object or above it.</summary>
    public void UpdateParent()
    {
        if (IsActiveAndEnabled)
            SetParent(FindGroup());
    }

    protected override void OnEnable()
    {
        previousAlpha = null;
        UpdateParent();
    }

    protected override void OnDisable() => LeaveParent();

    // Whatever writes the fields behind the properties is noticed here.
    protected override void OnLateFrame()
    {
        if (previousAlpha == alpha && previousExclude == exclude)
            return;
        (previousAlpha, previousExclude) = (alpha, exclude);
        RefreshAlpha();
    }

    protected override void OnParentChanged() => UpdateParent();

    /// <summary>Looks up what the opacity is applied to, if that is not known yet.</summary>
    protected virtual void GetMissingReferences()
    {
    }

    /// <summary>A group has just added this component as a bridge.</summary>
    protected virtual void OnComponentAdded()
    {
    }

    protected abstract void OnAlphaChanged(float alpha);

    protected internal void RefreshAlpha() => UpdateAlpha(ParentGroup.OrNull()?.AlphaTotal ?? 1);

    private void UpdateAlpha(float parentTotal)
    {
        if (!this.IsAlive())
            return;

        GetMissingReferences();
        if (QueuedOnComponentAdded)
        {
            QueuedOnComponentAdded = false;
            OnComponentAdded();
        }

        AlphaTotal = (exclude ? alpha : alpha * parentTotal) * ExtraAlpha;
        Apply();
    }

    private void Apply()
    {
        var wasApplying = IsApplying;
        IsApplying = true;
        try
        {
            OnAlphaChanged(AlphaTotal);
        }
        finally
        {
            IsApplying = wasApplying;
        }
    }

    private NestedFadeGroup? FindGroup()
    {
        for (var node = Transform; node is not null; node = node.Parent)
        {
            if (node.GetComponent<NestedFadeGroup>() is { IsActiveAndEnabled: true } group && group != this)
                return group;
        }

        return null;
    }

    private void SetParent(NestedFadeGroup? group)
    {
        LeaveParent();
        ParentGroup = group;
        group?.AlphaChanged += UpdateAlpha;
        group?.Reparent += SetParent;
        RefreshAlpha();
    }

    private void LeaveParent()
    {
        ParentGroup?.AlphaChanged -= UpdateAlpha;
        ParentGroup?.Reparent -= SetParent;
        ParentGroup = null;
    }
}
