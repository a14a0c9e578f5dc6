using System.Collections;
using System.Collections.Concurrent;
using System.IO.Hashing;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace LowTide.Bake;

/// <summary>
/// Hashes a piece of work: the values it holds, and all of our code that it can reach from them. So a recipe is made again
/// exactly when something that it may use has changed, wherever that is written, and nobody has to list its dependencies.
/// </summary>
sealed class Fingerprinter
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly ConcurrentDictionary<MemberInfo, CodeNode> _code = new();

    /// <summary>Null if the work reads files, or holds something else that cannot be looked into.</summary>
    public string? Of(object work)
    {
        var walk = new Walk();
        walk.Add(RuntimeInformation.FrameworkDescription);
        walk.AddValue(work);
        for (var i = 0; i < walk.Code.Count && !walk.IsBlind; i++)
        {
            var node = _code.GetOrAdd(walk.Code[i], CodeNode.Read);
            walk.IsBlind |= node.ReadsOutside;
            walk.Hash.Append(node.Hash);
            foreach (var used in node.Uses) walk.Reach(used);
        }
        return walk.IsBlind ? null : Convert.ToHexString(walk.Hash.GetCurrentHash());
    }

    sealed class Walk
    {
        readonly HashSet<MemberInfo> _reached = [];
        readonly Dictionary<object, int> _seen = new(ReferenceEqualityComparer.Instance);

        public XxHash128 Hash { get; } = new();

        public List<MemberInfo> Code { get; } = [];

        public bool IsBlind { get; set; }

        public void Add(string text) => Hash.Append(Encoding.UTF8.GetBytes($"{text.Length}:{text}"));

        public void Reach(MemberInfo member)
        {
            if (_reached.Add(member)) Code.Add(member);
        }

        public void AddValue(object? value)
        {
            if (value is null) Add("null");
            else if (value is string text) Add('"' + CodeNode.WithoutCheckout(text));
            else if (value is nint or nuint or Pointer) IsBlind = true;
            else if (value is Enum choice) AddWithType(choice, choice.ToString("D"));
            else if (value.GetType().IsPrimitive) Add($"{value.GetType().Name} {value}");
            else if (value is MemberInfo member) AddMember(member);
            else if (!_seen.TryAdd(value, _seen.Count)) Add($"#{_seen[value]}");
            else AddObject(value);
        }

        void AddWithType(object value, string text)
        {
            AddMember(value.GetType());
            Add(text);
        }

        void AddMember(MemberInfo member)
        {
            Add(CodeNode.NameOf(member));
            foreach (var ours in CodeNode.OursIn(member)) Reach(ours);
        }

        void AddObject(object value)
        {
            var type = value.GetType();
            AddMember(type);
            if (value is Delegate calls)
            {
                foreach (var call in calls.GetInvocationList())
                {
                    AddMember(call.Method);
                    AddValue(call.Target);
                }
            }
            else if (value is IEnumerable items && !CodeNode.IsOurs(type) && (value is ICollection || type.Name.Contains("Set")))
            {
                // The insides of a hashed collection differ from run to run.
                if (value is Array { Rank: > 1 } grid)
                    for (var axis = 0; axis < grid.Rank; axis++) AddValue(grid.GetLength(axis));
                foreach (var item in items) AddValue(item);
                Add("end");
            }
            else
            {
                AddFields(value);
            }
        }

        // The compiler keeps lambdas that it has made once in fields of their closure.
        void AddFields(object value)
        {
            for (var type = value.GetType(); type is not null; type = type.BaseType)
                foreach (var field in type.GetFields(OwnFields).OrderBy(field => field.MetadataToken))
                    if (!field.Name.StartsWith("<>9__")) AddValue(field.GetValue(value));
        }
    }
}
