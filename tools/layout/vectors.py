#!/usr/bin/env python3
"""Counts the literal vectors the screen builders place, per folder and in all.

Run from the repository root:  python3 tools/layout/vectors.py [--files] [--list] [ROOT]
(ROOT is a checkout to count, the current one by default; --files gives the count per file,
--list prints every vector counted with its file and line.)

A literal vector is a coordinate or size written out in a builder rather than worked out by a
layout: `new Vector2(a, b)` or `new Vector2(a)`, a target-typed `new(a, b)` or `new(a)`, and
`Vector2.One * k` (and UnitX, UnitY), where every argument is a number or arithmetic of numbers
and named constants (PascalCase names such as View.Width or SideSize). A vector that uses a local,
a parameter or a call (cardSize.Y / 2, MathF.Sin(phase)) is worked out, and not counted.
The builders are the files under src/Pulpfire/scenes; a folder is the first folder below it,
"(scenes)" for the files beside them. Comments and texts are left out.
"""
import argparse
import os
import re
import sys
from collections import Counter

BUILDERS = os.path.join("src", "Pulpfire", "scenes")
TOP = "(scenes)"
COMMENT_OR_TEXT = re.compile(
    r'//[^\n]*|/\*.*?\*/|@"(?:""|[^"])*"|\$?"(?:\\.|[^"\\\n])*"|\'(?:\\.|[^\'\\\n])\'', re.S)
OPENING = re.compile(r"\bnew\s*(?:Vector2\s*)?\(")
SCALED = re.compile(r"\bVector2\s*\.\s*(?:One|UnitX|UnitY)\s*\*\s*")
NUMBER = r"(?:\d+\.?\d*|\.\d+)(?:[eE][+-]?\d+)?[fFdDmM]?"
CONSTANT = r"[A-Z]\w*(?:\s*\.\s*[A-Z]\w*)*(?!\s*[\w.(])"
TERM = re.compile(r"\s*(?:" + NUMBER + "|" + CONSTANT + r"|[-+*/()])")


def blank(match):
    """Keeps line numbers: a comment or text becomes as many newlines as it held."""
    return "\n" * match.group(0).count("\n")


def literal(expression):
    """Whether an argument is numbers and named constants joined by arithmetic."""
    expression = expression.strip()
    if not expression:
        return False
    position = 0
    while position < len(expression):
        term = TERM.match(expression, position)
        if term is None or term.end() == position:
            return False
        position = term.end()
    return True


def arguments(code, start):
    """The top-level arguments of the call whose opening bracket is just before start, and its end."""
    depth, begun, parts = 1, start, []
    for index in range(start, len(code)):
        char = code[index]
        if char in "([{":
            depth += 1
        elif char in ")]}":
            depth -= 1
            if depth == 0:
                parts.append(code[begun:index])
                return parts, index + 1
        elif char == "," and depth == 1:
            parts.append(code[begun:index])
            begun = index + 1
    return None, len(code)


def factor(code, start):
    """The multiplier after `Vector2.One *`: a number, a constant or a bracketed expression."""
    if start < len(code) and code[start] == "(":
        parts, end = arguments(code, start + 1)
        return ("(" + ",".join(parts) + ")" if parts and len(parts) == 1 else None), end
    term = re.compile(NUMBER + "|" + CONSTANT).match(code, start)
    return (term.group(0), term.end()) if term else (None, start)


def vectors(code):
    """Every literal vector in a file's code, as (line, text)."""
    found = []
    for opening in OPENING.finditer(code):
        parts, end = arguments(code, opening.end())
        if parts and len(parts) <= 2 and all(literal(part) for part in parts):
            found.append((code.count("\n", 0, opening.start()) + 1, " ".join(code[opening.start():end].split())))
    for scaled in SCALED.finditer(code):
        multiplier, end = factor(code, scaled.end())
        if multiplier is not None and literal(multiplier):
            found.append((code.count("\n", 0, scaled.start()) + 1, " ".join(code[scaled.start():end].split())))
    return sorted(found)


def folder_of(relative):
    parts = relative.split(os.sep)
    return parts[0] if len(parts) > 1 else TOP


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("root", nargs="?", default=".")
    parser.add_argument("--files", action="store_true")
    parser.add_argument("--list", action="store_true")
    options = parser.parse_args()
    builders = os.path.join(options.root, BUILDERS)
    if not os.path.isdir(builders):
        sys.exit(f"no {BUILDERS} under {options.root}")
    per_folder, per_file = Counter(), Counter()
    for directory, _, names in sorted(os.walk(builders)):
        for name in sorted(names):
            if not name.endswith(".cs"):
                continue
            path = os.path.join(directory, name)
            relative = os.path.relpath(path, builders)
            with open(path, encoding="utf-8") as source:
                code = COMMENT_OR_TEXT.sub(blank, source.read())
            found = vectors(code)
            per_folder[folder_of(relative)] += len(found)
            per_file[relative] += len(found)
            if options.list:
                for line, text in found:
                    print(f"{relative}:{line}: {text}")
    if options.files:
        for relative in sorted(per_file):
            if per_file[relative]:
                print(f"{per_file[relative]:5}  {relative}")
        print()
    for folder in sorted(per_folder):
        print(f"{per_folder[folder]:5}  {folder}")
    print(f"{sum(per_folder.values()):5}  total")


if __name__ == "__main__":
    main()
