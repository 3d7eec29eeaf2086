using static Tozk.Game.Enums;

namespace Tozk.Game;

/// <summary>Keeps the idle slots of the lobby's lists, each kind made from its <see cref="SlotTemplateAttribute"/>.</summary>
public sealed class ObjectPooler : ClassInstance<ObjectPooler>
{
    private const int FirstBatch = 10;

    private readonly CSDictionary<int, Queue<Component>> m_objectQueue = new();

    /// <summary>The slot that has been idle longest, or a new one: active, unscaled and at the parent's origin.</summary>
    public T GetObject<T>(PoolingType type, Component tr) where T : Component
    {
        if (!m_objectQueue.ContainsKey((int)type))
            Initialize<T>(type, FirstBatch);
        var slot = tr.Add(QueueOf(type).TryDequeue(out var idle) ? (T)idle : CreateObject<T>(type));
        if (slot is Widget widget)
            widget.AnchoredPosition = Vector2.Zero;
        else
            slot.Position = Vector2.Zero;
        (slot.Scale, slot.Active) = (Vector2.One, true);
        return slot;
    }

    public void ReturnObject<T>(PoolingType type, T obj) where T : Component => QueueOf(type).Enqueue(Add(obj.Hidden()));

    /// <summary>Makes the list hold that many slots, giving back from its front or adding at its end.</summary>
    public void ResizePool<T>(int size, PoolingType poolType, Component poolRoot, List<T> objectList) where T : Component
    {
        while (objectList.Count > Math.Max(size, 0))
        {
            ReturnObject(poolType, objectList[0]);
            objectList.RemoveAt(0);
        }

        while (objectList.Count < size)
            objectList.Add(GetObject<T>(poolType, poolRoot));
    }

    /// <summary>A new slot, inactive.</summary>
    public T CreateObject<T>(PoolingType type) where T : Component =>
        (T)Assets.Require<Template>(SlotTemplateAttribute.KeyOf(type)).Instantiate(this).Hidden();

    private void Initialize<T>(PoolingType type, int cnt) where T : Component
    {
        for (int i = 0; i < cnt; i++)
            QueueOf(type).Enqueue(CreateObject<T>(type));
    }

    private Queue<Component> QueueOf(PoolingType type)
    {
        var queue = m_objectQueue[(int)type] ?? [];
        m_objectQueue.Add((int)type, queue);
        return queue;
    }
}
