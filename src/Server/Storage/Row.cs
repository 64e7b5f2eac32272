/*
 * Builds, for each result type T, a delegate that turns the current row into a T, compiled once
 * from an expression tree so that reading rows needs no reflection. Database.List calls Read on a
 * data reader and ReadQuery on a Query; one recursive builder makes both.
 */
using System.Linq.Expressions;
using Microsoft.Data.Sqlite;

namespace Duvo.Server.Storage;

/// <summary>Reads a query's row as a single value, or as the arguments of a tuple's or record's constructor.</summary>
internal static class Row<T>
{
    public static readonly Func<SqliteDataReader, T> Read = Compile<SqliteDataReader>();

    public static readonly Func<Query, T> ReadQuery = Compile<Query>();

    // Both readers answer to the same names.
    private static Func<TReader, T> Compile<TReader>()
    {
        var reader = Expression.Parameter(typeof(TReader));
        return Expression.Lambda<Func<TReader, T>>(Value(typeof(T), 0), reader).Compile();

        Expression Value(Type type, int column)
        {
            if (Nullable.GetUnderlyingType(type) is { } underlying)
            {
                // A NULL yields null before the value is read, which for a number would throw.
                return OrNull(Expression.Convert(Value(underlying, column), type), column);
            }

            if (type == typeof(string) || type == typeof(byte[]))
            {
                return OrNull(Column(type, column), column);
            }

            if (type.IsEnum || type == typeof(int) || type == typeof(long))
            {
                // Checked, so 3000000000 read as an int throws rather than wraps.
                return Expression.ConvertChecked(Ask(nameof(SqliteDataReader.GetInt64), column), type);
            }

            if (type.IsPrimitive)
            {
                return Column(type, column);
            }

            // Exactly one public constructor is required, or Single throws. Parameter positions
            // are column numbers: (long, string) takes column 0, then column 1.
            var constructor = type.GetConstructors().Single();
            return Expression.New(constructor, constructor.GetParameters().Select(p => Value(p.ParameterType, p.Position)));
        }

        Expression Column(Type type, int column) =>
            Expression.Call(reader, nameof(SqliteDataReader.GetFieldValue), [type], Expression.Constant(column));

        // Only the chosen branch runs, so a NULL column is never read.
        Expression OrNull(Expression value, int column) =>
            Expression.Condition(Ask(nameof(SqliteDataReader.IsDBNull), column), Expression.Default(value.Type), value);

        Expression Ask(string method, int column) => Expression.Call(reader, method, null, Expression.Constant(column));
    }
}
