namespace Kestrune.Engine.Contacts;

/// <summary>A box that reports contacts. Two boxes can meet when at least one of them is a body.</summary>
/// <remarks>A turned box counts as the box around it that is aligned with the world's axes.</remarks>
public sealed class BoxTrigger : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Set for the things that drive into others (cars, the shield), not for what lies on the road.</summary>
    public bool IsBody { get; set; }

    /// <summary>The name of the object, by which listeners tell boxes apart.</summary>
    public string Name => Owner.Name;

    internal Vector3 WorldCenter { get; private set; }

    internal Vector3 WorldHalfSize { get; private set; }

    /// <summary>How far the box has come since the last step.</summary>
    internal Vector3 Travel { get; private set; }

    /// <summary>False from the moment the box is enabled until it is first measured.</summary>
    internal bool IsMeasured { get; private set; }

    internal void Measure(float longestTravel)
    {
        ref readonly var world = ref Owner.WorldMatrix;
        var center = Vector3.Transform(Center, world);
        var travel = center - WorldCenter;
        Travel = IsMeasured && travel.Length() <= longestTravel ? travel : Vector3.Zero;
        WorldCenter = center;
        WorldHalfSize = (Vector3.Abs(world.X.AsVector3() * Size.X) +
                         Vector3.Abs(world.Y.AsVector3() * Size.Y) +
                         Vector3.Abs(world.Z.AsVector3() * Size.Z)) / 2;
        IsMeasured = true;
    }

    protected internal override void OnEnable() => Runtime.Local<ContactFinder>().Add(this);

    protected internal override void OnDisable()
    {
        IsMeasured = false;
        Runtime.Local<ContactFinder>().Remove(this);
    }
}
