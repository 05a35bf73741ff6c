#!/usr/bin/env python3
"""Writes a progress backup that the game's --import reads: seed.py FILE KEY=VALUE ...

A value that is a whole number is stored as a number, anything else as text; "now" stands for the
present moment in the form the game keeps its timers' stamps in (local time with its offset). The
check field is worked out the way the game checks a backup, so the import takes the file as its own.
"""
import datetime
import hashlib
import json
import sys


def stamp_now():
    offset = datetime.datetime.now().astimezone().strftime("%z")
    return datetime.datetime.now().strftime("%Y-%m-%d %H:%M:%S ") + offset[:3] + ":" + offset[3:]


def main():
    path, pairs = sys.argv[1], sys.argv[2:]
    values = {}
    for pair in pairs:
        key, _, value = pair.partition("=")
        if value == "now":
            value = stamp_now()
        values[key] = int(value) if value.lstrip("-").isdigit() else value
    canonical = ""
    for key in sorted(values):
        value = values[key]
        canonical += key + "\0" + ("i" + str(value) if isinstance(value, int) else "t" + value) + "\0"
    backup = {
        "format": "Pulpfire progress backup",
        "version": 1,
        "saved": "2027-01-01 12:00:00",
        "values": values,
        "sha256": hashlib.sha256(canonical.encode("utf-8")).hexdigest(),
    }
    with open(path, "w", encoding="utf-8") as out:
        json.dump(backup, out, indent=2)


main()
