namespace Program
{
    /// <summary>
    /// One change of a variable's current value made by one step of a recorded run: enough to take it back and
    /// to make it again, and no more than a few numbers, so a whole run keeps its changes in one small array.
    /// </summary>
    public readonly struct ValueChange
    {
        public readonly ValueChangeKind kind;
        /// <summary>Whether a map's key was there before a put, or before a removal.</summary>
        public readonly bool keyWasPresent;
        /// <summary>The variable's place in the recording's table.</summary>
        public readonly int variable;
        /// <summary>The list index (from 1) or the map key.</summary>
        public readonly int position;
        public readonly int before;
        public readonly int after;

        public ValueChange(ValueChangeKind kind, int variable, int position, int before, int after, bool keyWasPresent = false)
        {
            this.kind = kind;
            this.variable = variable;
            this.position = position;
            this.before = before;
            this.after = after;
            this.keyWasPresent = keyWasPresent;
        }

        /// <summary>Puts the variable back as it was before the change.</summary>
        public void Undo(Variable target)
        {
            switch (kind)
            {
                case ValueChangeKind.Number:
                    target.SetValue(DynamicValue.FromNumber(before));
                    break;
                case ValueChangeKind.ListElement:
                    ((ListVariable)target).SetElement(position, before);
                    break;
                case ValueChangeKind.ListInsert:
                    ((ListVariable)target).RemoveAt(position);
                    break;
                case ValueChangeKind.ListRemove:
                    ((ListVariable)target).InsertAt(position, before);
                    break;
                case ValueChangeKind.MapPut or ValueChangeKind.MapRemove:
                    RestoreKey((MapVariable)target);
                    break;
            }
        }

        /// <summary>Makes the change again on the variable as it was before it.</summary>
        public void Redo(Variable target)
        {
            switch (kind)
            {
                case ValueChangeKind.Number:
                    target.SetValue(DynamicValue.FromNumber(after));
                    break;
                case ValueChangeKind.ListElement:
                    ((ListVariable)target).SetElement(position, after);
                    break;
                case ValueChangeKind.ListInsert:
                    ((ListVariable)target).InsertAt(position, after);
                    break;
                case ValueChangeKind.ListRemove:
                    ((ListVariable)target).RemoveAt(position);
                    break;
                case ValueChangeKind.MapPut:
                    ((MapVariable)target).PutKeyValue(position, after);
                    break;
                case ValueChangeKind.MapRemove:
                    ((MapVariable)target).Remove(position);
                    break;
            }
        }

        private void RestoreKey(MapVariable map)
        {
            if (keyWasPresent)
            {
                map.PutKeyValue(position, before);
            }
            else
            {
                map.Remove(position);
            }
        }
    }
}
