using System;
using System.Threading.Tasks;

namespace Infrastructure;

public partial class Loader
{
    /// <summary>A registered step: smaller orders run earlier; the action starts the work and returns its task.</summary>
    public sealed class OrderedAction
    {
        public int order;
        public Func<Task> action;

        public OrderedAction(int order, Func<Task> action)
        {
            this.order = order;
            this.action = action;
        }
    }
}
