using System.Numerics;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Gameplay.Rendering;

public sealed partial class InstanceRenderingService
{
    /// <summary>
    /// One mesh, material and property block with the world matrix of each instance, kept packed so each
    /// batch is a slice of one array: no copies and no allocation from frame to frame.
    /// </summary>
    public sealed class InstanceRenderingItem
    {
        public readonly long hash;
        public readonly Mesh mesh;
        public readonly Material material;
        public readonly MaterialPropertyBlock? materialProps;
        public int Layer;
        private readonly int _batchSize;
        private readonly Dictionary<int, int> _items = new();
        private readonly List<int> _ids = new();
        private Matrix4x4[] _matrices = new Matrix4x4[16];
        private readonly List<ReadOnlyMemory<Matrix4x4>> _batches = new();

        public InstanceRenderingItem(long hash, Mesh mesh, Material material, int batchSize, MaterialPropertyBlock? materialProps)
        {
            this.hash = hash;
            this.mesh = mesh;
            this.material = material;
            this.materialProps = materialProps;
            _batchSize = Math.Max(1, batchSize);
        }

        public int Count => _ids.Count;

        public bool Contains(int id) => _items.ContainsKey(id);

        /// <summary>Sets the instance's matrix, adding the instance when it is new.</summary>
        public void Add(int inId, Matrix4x4 inMatrix)
        {
            if (_items.TryGetValue(inId, out int slot))
            {
                _matrices[slot] = inMatrix;
                return;
            }
            if (_ids.Count == _matrices.Length) Array.Resize(ref _matrices, _matrices.Length * 2);
            _items[inId] = _ids.Count;
            _matrices[_ids.Count] = inMatrix;
            _ids.Add(inId);
        }

        /// <summary>Drops the instance; the last one moves into its slot.</summary>
        public void Remove(int inId)
        {
            if (!_items.Remove(inId, out int slot)) return;
            int last = _ids.Count - 1;
            if (slot != last)
            {
                _matrices[slot] = _matrices[last];
                _ids[slot] = _ids[last];
                _items[_ids[slot]] = slot;
            }
            _ids.RemoveAt(last);
        }

        public void Update(int inId, Matrix4x4 inMatrix)
        {
            if (_items.TryGetValue(inId, out int slot)) _matrices[slot] = inMatrix;
        }

        /// <summary>The matrices in runs of at most the batch size; rebuilt on each call, valid until the next change.</summary>
        public IReadOnlyList<ReadOnlyMemory<Matrix4x4>> GetBatches()
        {
            _batches.Clear();
            int n = _ids.Count;
            for (int start = 0; start < n; start += _batchSize)
                _batches.Add(new ReadOnlyMemory<Matrix4x4>(_matrices, start, Math.Min(_batchSize, n - start)));
            return _batches;
        }
    }
}
