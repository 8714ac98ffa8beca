using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Lanehold.Engine;

/// <summary>
/// The colliders of one world, indexed by x once a frame: one sorted lane per layer, one of the triggers, and
/// the wide ones (the ground) apart, in the world's order of objects. The index keeps every collider it was
/// given that still stands, and rebuilds from its own lanes: a crowd moves little in a frame, so each lane comes
/// back nearly in order and is put right in a pass, and objects without colliders are never walked.
/// </summary>
internal sealed class ColliderIndex
{
    private const float WideLimit = 6f;

    private readonly World _world;
    private ColliderLane[] _lanes = NewLanes();
    // the lanes of the build before, read back at the next build
    private ColliderLane[] _previous = NewLanes();
    private readonly List<BoxCollider2D> _wideNext = new();
    // the wide ones in the world's order as of the last build; the world only appends objects and drops
    // destroyed ones, so the order of those that remain holds until a new one is among them
    private readonly List<BoxCollider2D> _wideOrdered = new();
    // on the UI layer (never queried) but kept: an object may leave that layer
    private List<BoxCollider2D> _unplaced = new();
    private List<BoxCollider2D> _unplacedNext = new();
    private readonly List<BoxCollider2D> _added = new();
    private readonly Dictionary<Type, bool> _hears = new();
    private const int TypeSlots = 64;
    private readonly Type?[] _slotTypes = new Type?[TypeSlots];
    private readonly bool[] _slotHears = new bool[TypeSlots];
    private int _stamp;

    public readonly ColliderLane Triggers = new();
    public readonly List<BoxCollider2D> Wide = new();
    /// <summary>Layers whose lane holds any collider.</summary>
    public int UsedLayers;
    /// <summary>Layers holding a collider whose object reacts to trigger contacts.</summary>
    public int HearingLayers;

    public ColliderIndex(World world) { _world = world; }

    private static ColliderLane[] NewLanes()
    {
        var lanes = new ColliderLane[32];
        for (int i = 0; i < lanes.Length; i++) lanes[i] = new ColliderLane();
        return lanes;
    }

    public ColliderLane Lane(int layer) => _lanes[layer];

    /// <summary>A new collider: slotted in at the next query and kept from then on.</summary>
    public void Add(BoxCollider2D box) => _added.Add(box);

    public bool HasAdded => _added.Count > 0;

    /// <summary>Slots in the colliders added since the last build, without rebuilding.</summary>
    public void IndexAdded()
    {
        foreach (var box in _added)
        {
            if (box.Destroyed || box.GameObject.Destroyed) continue;
            if (box.GameObject.Layer == Layers.UI) { _unplaced.Add(box); continue; }
            Place(box, insert: true);
        }
        _added.Clear();
    }

    public void Rebuild()
    {
        _stamp++;
        (_lanes, _previous) = (_previous, _lanes);
        foreach (var lane in _lanes) lane.Clear();
        Triggers.Clear();
        UsedLayers = 0;
        HearingLayers = 0;
        _wideNext.Clear();
        _unplacedNext.Clear();

        foreach (var lane in _previous)
            for (int i = 0; i < lane.Count; i++) Take(lane.Items[i].Collider);
        foreach (var box in Wide) Take(box);
        foreach (var box in _unplaced) Take(box);
        foreach (var box in _added) Take(box);
        _added.Clear();
        (_unplaced, _unplacedNext) = (_unplacedNext, _unplaced);

        for (int l = 0; l < 32; l++)
        {
            if ((UsedLayers & (1 << l)) == 0) continue;
            var lane = _lanes[l];
            lane.SortNearlySorted();
            for (int i = 0; i < lane.Count; i++)
            {
                var e = lane.Items[i];
                if (e.Collider.IsTrigger) Triggers.Append(e.Collider, e.X, e.HalfWidth);
            }
        }
        Triggers.Sort();
        OrderWide();
    }

    private void Take(BoxCollider2D box)
    {
        // a collider given twice, or met again through an older list, counts once
        if (box.IndexStamp == _stamp) return;
        box.IndexStamp = _stamp;
        if (box.Destroyed || box.GameObject.Destroyed) return;
        if (box.GameObject.Layer == Layers.UI) { _unplacedNext.Add(box); return; }
        Place(box, insert: false);
    }

    private void Place(BoxCollider2D box, bool insert)
    {
        int layer = box.GameObject.Layer & 31;
        if ((HearingLayers & (1 << layer)) == 0 && Hearing(box.GameObject) != 0) HearingLayers |= 1 << layer;
        box.GetBounds(out var c, out var h);
        if (h.X > WideLimit)
        {
            // slotted in between builds at the end; the next build puts it in its place
            if (insert) Wide.Add(box); else _wideNext.Add(box);
            return;
        }
        UsedLayers |= 1 << layer;
        if (!insert) { _lanes[layer].Append(box, c.X, h.X); return; }
        _lanes[layer].Insert(box, c.X, h.X);
        if (box.IsTrigger) Triggers.Insert(box, c.X, h.X);
    }

    /// <summary>The wide colliders in the world's order of objects and components, as a walk over the world lists them.</summary>
    private void OrderWide()
    {
        Wide.Clear();
        bool known = true;
        foreach (var box in _wideNext) if (!_wideOrdered.Contains(box)) { known = false; break; }
        if (known || _wideNext.Count <= 1)
        {
            if (_wideNext.Count <= 1) Wide.AddRange(_wideNext);
            else foreach (var box in _wideOrdered) if (_wideNext.Contains(box)) Wide.Add(box);
        }
        else
        {
            var objects = _world.Objects;
            for (int i = 0; i < objects.Count; i++)
            {
                var comps = objects[i].ComponentList;
                for (int k = 0; k < comps.Count; k++)
                    if (comps[k] is BoxCollider2D box && _wideNext.Contains(box) && !Wide.Contains(box)) Wide.Add(box);
            }
        }
        _wideOrdered.Clear();
        _wideOrdered.AddRange(Wide);
    }

    /// <summary>The layers that the object's contact handlers react to (none when it has no handler).</summary>
    public int Hearing(GameObject o)
    {
        int layers = 0;
        var comps = o.ComponentList;
        for (int i = 0; i < comps.Count; i++)
            if (!comps[i].Destroyed && Hears(comps[i].GetType())) layers |= comps[i].ContactLayers.Value;
        return layers;
    }

    // The shared table takes a lock on every look-up, and a build asks for each part of every object with a
    // collider: this world asks it once a type, and keeps the last answers in slots by the type's identity.
    private bool Hears(
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
    {
        int slot = RuntimeHelpers.GetHashCode(type) & (TypeSlots - 1);
        if (ReferenceEquals(_slotTypes[slot], type)) return _slotHears[slot];
        if (!_hears.TryGetValue(type, out bool hears)) _hears[type] = hears = UpdateOverrides.HearsContacts(type);
        _slotTypes[slot] = type;
        _slotHears[slot] = hears;
        return hears;
    }
}
