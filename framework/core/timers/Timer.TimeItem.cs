/*
 * Holds what the timer needs to fire one request: callback, delay, remaining repeats and the due
 * time by which the heap sorts it. Allocate numbers the item and enters it in a static map, so
 * that an id leads back to it. The timer then sets the due time and queues it. After Fire it
 * either queues the same item again, under the same id, or recycles it.
 */
using System.Collections.Generic;
using Tern;

namespace Ostrel;

public partial class Timer
{
    /// <summary>One request to the timer. It is pooled, so keep its id rather than the item.</summary>
    public sealed class TimeItem : IBinaryHeapElement, ICacheAble, ICacheType
    {
        private const int NoID = -1;

        private static int s_NextID;
        private static readonly Dictionary<int, TimeItem> s_TimeItemMap = [];

        private float m_DelayTime;
        private bool m_IsEnable = true;
        private int m_RepeatCount;
        private float m_SortScore;
        private Run<int>? m_Callback;
        private int m_CallbackTick;
        private int m_HeapIndex;
        private bool m_IsCache;
        private int m_ID = NoID;

        static TimeItem() => StaticState.OnReset(() =>
        {
            // Cleared together with the counter: ids start at 1 again, and Add in Allocate would
            // throw on one that is still in the map.
            s_TimeItemMap.Clear();
            s_NextID = 0;
        });

        public int id => m_ID;

        /// <summary>False once the item has been cancelled.</summary>
        public bool isEnable => m_IsEnable;

        /// <summary>The due time on the item's clock.</summary>
        public float sortScore
        {
            get => m_SortScore;
            internal set => m_SortScore = value;
        }

        public int heapIndex
        {
            get => m_HeapIndex;
            set => m_HeapIndex = value;
        }

        public bool cacheFlag
        {
            get => m_IsCache;
            set => m_IsCache = value;
        }

        internal float delayTime => m_DelayTime;

        /// <summary>The item with that id, for as long as it is queued.</summary>
        public static TimeItem? GetTimeItemByID(int id) => s_TimeItemMap.GetValueOrDefault(id);

        /// <summary>
        /// Leaves the item in its heap and in the map. The timer recycles it once it comes to the
        /// top.
        /// </summary>
        public void Cancel()
        {
            m_IsEnable = false;
            m_Callback = null;
        }

        public void RebuildHeap<T>(BinaryHeap<T> heap) where T : class, IBinaryHeapElement =>
            heap.RebuildAtIndex(heapIndex);

        public void Recycle2Cache() => ObjectPool<TimeItem>.S.Recycle(this);

        public void OnCacheReset()
        {
            // Must come before the id is overwritten, or the old id would go on leading to this
            // item after its reuse for another request.
            s_TimeItemMap.Remove(m_ID);
            m_ID = NoID;
            m_IsEnable = true;
            m_HeapIndex = 0;
            m_Callback = null;
            m_CallbackTick = 0;
        }

        internal static TimeItem Allocate(Run<int>? callback, float delay, int repeatCount)
        {
            var item = ObjectPool<TimeItem>.S.AllocateOrNew();
            item.m_Callback = callback;
            item.m_DelayTime = delay;
            item.m_RepeatCount = repeatCount;
            item.m_ID = ++s_NextID;
            s_TimeItemMap.Add(item.m_ID, item);
            return item;
        }

        /// <summary>Calls the callback, and tells whether the item wants to fire again.</summary>
        internal bool Fire()
        {
            m_Callback?.Invoke(++m_CallbackTick);
            if (m_RepeatCount > 0)
                m_RepeatCount--;
            // A count of 3 goes to 2, 1, 0 and fires three times; 0 stays 0 and fires once; -1 is
            // not lowered and goes on. A callback that cancels its own item ends it here, whatever
            // the count.
            return m_IsEnable && m_RepeatCount != 0;
        }
    }
}
