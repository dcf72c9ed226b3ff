using System.Collections.Generic;
using Tern;

namespace Ostrel;

public partial class Timer
{
    /// <summary>One request to the timer. It is pooled, so keep its id rather than the item.</summary>
    public sealed class TimeItem : IBinaryHeapElement, ICacheAble, ICacheType
    {
        private const int NoID = -1;

        private static readonly Dictionary<int, TimeItem> s_TimeItemMap = [];
        private static int s_NextID;

        private Run<int>? m_Callback;
        private int m_RepeatCount;
        private int m_CallbackTick;

        static TimeItem() => StaticState.OnReset(() =>
        {
            s_TimeItemMap.Clear();
            s_NextID = 0;
        });

        public int id { get; private set; } = NoID;

        /// <summary>False once the item has been cancelled.</summary>
        public bool isEnable { get; private set; } = true;

        /// <summary>The due time on the item's clock.</summary>
        public float sortScore { get; internal set; }

        public int heapIndex { get; set; }

        public bool cacheFlag { get; set; }

        internal float DelayTime { get; private set; }

        /// <summary>The item with that id, for as long as it is queued.</summary>
        public static TimeItem? GetTimeItemByID(int id) => s_TimeItemMap.GetValueOrDefault(id);

        public void Cancel()
        {
            isEnable = false;
            m_Callback = null;
        }

        public void RebuildHeap<T>(BinaryHeap<T> heap) where T : class, IBinaryHeapElement =>
            heap.RebuildAtIndex(heapIndex);

        public void Recycle2Cache() => ObjectPool<TimeItem>.S.Recycle(this);

        public void OnCacheReset()
        {
            s_TimeItemMap.Remove(id);
            id = NoID;
            isEnable = true;
            heapIndex = 0;
            m_Callback = null;
            m_CallbackTick = 0;
        }

        internal static TimeItem Allocate(Run<int>? callback, float delay, int repeatCount)
        {
            var item = ObjectPool<TimeItem>.S.AllocateOrNew();
            item.m_Callback = callback;
            item.DelayTime = delay;
            item.m_RepeatCount = repeatCount;
            item.id = ++s_NextID;
            s_TimeItemMap.Add(item.id, item);
            return item;
        }

        /// <summary>Calls the callback, and tells whether the item wants to fire again.</summary>
        internal bool Fire()
        {
            m_Callback?.Invoke(++m_CallbackTick);
            if (m_RepeatCount > 0)
                m_RepeatCount--;
            return isEnable && m_RepeatCount != 0;
        }
    }
}
